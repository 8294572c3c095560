namespace NailSpa.Platform;

/// <summary>A scroll position 0..1, linked to a scroll view: setting it scrolls the view, scrolling moves it.</summary>
public sealed class Scrollbar : Component
{
    private float value;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0f, 1f);
            Changed?.Invoke(this.value);
        }
    }

    internal void SetSilently(float v) => value = Math.Clamp(v, 0f, 1f);

    internal event Action<float>? Changed;
}
