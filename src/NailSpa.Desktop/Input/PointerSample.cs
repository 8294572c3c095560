namespace NailSpa.Desktop.Input;

/// <summary>One sample of the primary pointer, in view pixels.</summary>
public readonly record struct PointerSample(float X, float Y, bool Down);
