namespace NailSpa.Platform;

/// <summary>Plays one clip on its node: from the start whenever its node becomes active (if <see cref="PlayOnEnable"/>) or on <see cref="Play"/>.</summary>
public sealed class AnimationPlayer : Component
{
    internal float Clock;
    internal bool Running;

    public AnimationClip? Clip { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool IsPlaying => Running && Enabled;

    public void Play()
    {
        Clock = 0;
        Running = Clip != null;
        if (Running && IsAttached && Clip!.Sample != null) Clip.Sample(Node, 0);
    }

    public void Stop() => Running = false;
}

/// <summary>A state machine that keeps playing its looping clip while it is enabled; disabling it freezes the node where it is.</summary>
public sealed class Animator : Component
{
    internal float Clock;

    public AnimationClip? Clip { get; set; }
}
