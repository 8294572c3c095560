using NailSpa.Platform;

namespace NailSpa.Game.Spa;

/// <summary>A tools-bar button looks bright while it can be pressed and softly faded while it cannot.</summary>
public sealed class OfferLook : Behaviour
{
    protected override void Update()
    {
        if (Node.GetComponent<UiImage>() is not { } img) return;
        float target = img.RaycastTarget ? 1f : 0.45f;
        float a = img.Color.a + (target - img.Color.a) * MathF.Min(1f, Time.DeltaTime * 8f);
        img.Color = img.Color.WithAlpha(MathF.Abs(a - target) < 0.01f ? target : a);
    }
}
