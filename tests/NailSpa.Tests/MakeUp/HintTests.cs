using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>The idle hand: it waits for a few untouched seconds, shows the next thing to do, and goes at the next touch.</summary>
[Collection(GameScenesCollection.Name)]
public class HintTests
{
    private static Node Hand(MakeUpChild child) => child.Host.Named("HintHand");

    /// <summary>Where the hand's fingertip is after it settles into its motion, in canvas units.</summary>
    private static float DistanceToTarget(MakeUpChild child, Node target)
    {
        var hand = Hand(child);
        var bob = hand.GetComponent<Game.Frame.MoveHelperGen>()!;
        var end = bob.FinalScale;
        var tip = hand.GetComponent<UiImage>()!.Sprite!.Art.EndsWith("hint_drag", StringComparison.Ordinal) ? new Vec2(-27, 81) : new Vec2(0, 90);
        var p = target.IsUi ? target.Position : ToCanvas(child, target.Position);
        return MathF.Sqrt(MathF.Pow(end.x + tip.x - p.x, 2) + MathF.Pow(end.y + tip.y - p.y, 2));
    }

    private static Vec3 ToCanvas(MakeUpChild child, Vec3 world)
    {
        var c = child.Host.Engine.ViewToCanvas(child.Host.Engine.WorldToView(world));
        return new Vec3(c.x, c.y, 0);
    }

    [Fact]
    public void After_a_few_idle_seconds_a_hand_points_at_the_first_category_and_a_touch_sends_it_away()
    {
        var child = new MakeUpChild();
        child.Host.Run(2.5f);
        Assert.False(Hand(child).ActiveSelf);

        child.Host.Run(1f);
        Assert.True(Hand(child).ActiveSelf);
        Assert.InRange(DistanceToTarget(child, child.Level.Grid2.Find(LensCategory.ToString())!), 0, 5);

        child.Host.PressAt(new Vec2(640, 360));
        Assert.False(Hand(child).ActiveSelf);
        child.Host.Release();
    }

    [Fact]
    public void The_hand_shows_each_next_step_of_the_level_in_turn()
    {
        var child = new MakeUpChild();
        var d = child.Level;

        child.OpenMakeUp(LensCategory);
        child.Host.Run(3.5f);
        Assert.InRange(DistanceToTarget(child, MakeUpChild.Choice(d.MakeUpGrids[LensCategory], 2)), 0, 5);

        child.Tap(MakeUpChild.Choice(d.MakeUpGrids[LensCategory], 2));
        child.Host.Run(3.5f);
        Assert.InRange(DistanceToTarget(child, d.Grid2.Find(BlushCategory.ToString())!), 0, 5);

        child.Choose(BlushCategory, 0);
        child.Host.Run(3.5f);
        // Drag the blush spray up to her cheek: the hand ends where the bottle's nozzle reaches the first piece.
        var nozzle = d.MaskingTool.GetChild(0);
        var spray = new Node("Target");
        child.Host.Scene.Add(spray);
        spray.Position = d.BlushOnMaskParent.GetChild(0).Position + (d.MaskingTool.Position - nozzle.Position);
        Assert.InRange(DistanceToTarget(child, spray), 0, 5);

        child.SprayPieces(BlushCategory, 11);
        child.Choose(ShadowCategory, 0);
        child.SprayPieces(ShadowCategory, 9);
        child.Host.Run(3.5f);
        Assert.InRange(DistanceToTarget(child, d.doneButton), 0, 5);

        child.GoDressUp();
        child.Host.Run(3.5f);
        Assert.InRange(DistanceToTarget(child, d.Grid3.Find(DressCategory.ToString())!), 0, 5);

        child.OpenDressUp(ShoesCategory);
        child.Host.Run(3.5f);
        Assert.InRange(DistanceToTarget(child, child.Slot(ShoesGroup)), 0, 5);
        Assert.Empty(child.Host.Exceptions);
    }
}
