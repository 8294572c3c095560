using NailSpa.Tests.Frame;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>The blush and shadow sprays pick up wherever they are drawn and keep the point they were caught by.</summary>
[Collection(GameScenesCollection.Name)]
public class PickUpAnywhereTests
{
    [Fact]
    public void The_blush_and_shadow_sprays_pick_up_across_their_pictures()
    {
        var child = new MakeUpChild();
        var failures = new List<string>();

        child.Choose(BlushCategory, 0);
        failures.AddRange(PictureGrip.Failures(child.Host, child.Level.MaskingTool, () => !child.Moving(child.Level.MaskingTool)));
        child.Choose(ShadowCategory, 0);
        failures.AddRange(PictureGrip.Failures(child.Host, child.Level.MaskingTool2, () => !child.Moving(child.Level.MaskingTool2)));

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
