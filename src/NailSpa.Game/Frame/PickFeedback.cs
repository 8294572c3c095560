using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>A soft pluck whenever the child picks up this tool, so every touch is answered.</summary>
public sealed class PickFeedback : Behaviour
{
    protected override void OnPointerDown() => SoundsManagerr.instance?.PickSound?.Play();
}
