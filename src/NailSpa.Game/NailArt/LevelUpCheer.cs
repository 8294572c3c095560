using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

/// <summary>The level-up popup shows with a fanfare, and the girl is delighted with her hand.</summary>
public sealed class LevelUpCheer : Behaviour
{
    protected override void OnEnable()
    {
        SoundsManagerr.PlayOnce(SoundsManagerr.instance?.WinSound);
        Level2Manager.instance?.girlFace?.Delight();
    }
}
