namespace NailSpa.Platform;

/// <summary>A named sound and its length in seconds; the host turns the name into audio.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, float duration)
    {
        Name = name;
        Duration = duration;
    }

    public string Name { get; }
    public float Duration { get; }
    public override string ToString() => Name;
}
