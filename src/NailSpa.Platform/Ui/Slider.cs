namespace NailSpa.Platform;

/// <summary>A value between <see cref="MinValue"/> and <see cref="MaxValue"/>; shown by the fill image's fill amount.</summary>
public sealed class Slider : Component
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    /// <summary>When set, dragging across the slider's image changes its value.</summary>
    public bool Interactable { get; set; }

    /// <summary>The image whose fill amount follows the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Optional knob placed along the slider's width.</summary>
    public Node? Handle { get; set; }

    public List<Action<float>> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            float v = Math.Clamp(value, MinValue, MaxValue);
            if (v == this.value) return;
            this.value = v;
            foreach (var a in OnValueChanged) a(v);
        }
    }

    public float Normalized => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    internal void Sync()
    {
        if (Fill != null) Fill.FillAmount = Normalized;
        if (Handle != null && Node.GetComponent<UiImage>() is { } img)
            Handle.LocalPosition = new Vec3((Normalized - 0.5f) * img.Size.x, Handle.LocalPosition.y, Handle.LocalPosition.z);
    }
}
