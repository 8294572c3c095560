using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>Nothing is left lying about: finished props leave, waiting tools stay out of sight, tools handed back rest clear of the work.</summary>
[Collection(GameScenesCollection.Name)]
public class TidyStageTests
{
    private static readonly Vec3 ToolRest = new(2.22f, -2.56f, 0);

    /// <summary>Whether a node draws something, and any of it is on screen.</summary>
    private static bool InSight(Node n)
    {
        if (!n.ActiveInHierarchy || n.GetComponent<SpriteRenderer>() is not { Enabled: true, Sprite: { } sprite } r || r.Color.a <= 0) return false;
        var size = sprite.WorldSize;
        var half = new Vec2(size.x * MathF.Abs(n.LossyScale.x), size.y * MathF.Abs(n.LossyScale.y)) * 0.5f;
        var p = n.Position;
        return MathF.Abs(p.x) - half.x < 10.67f && MathF.Abs(p.y) - half.y < 6f;
    }

    private static bool Live(Node n) => n.ActiveInHierarchy && n.GetComponent<BoxTrigger>() is { Enabled: true };

    [Fact]
    public void Finished_props_and_hints_leave_and_a_tool_not_yet_usable_waits_out_of_sight_until_it_is()
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var host = child.Host;

        child.PourWater();
        child.AddDrops();
        child.DropPetals();
        Assert.False(spa.PetalHand.ActiveInHierarchy);
        host.Run(1.5f);
        Assert.False(InSight(spa.FlowerPlate));

        child.BringHand();
        child.Steam();
        child.Wash();
        child.Cut();
        child.File();
        var bottle = host.Named(SpaNames.OilBottle);
        child.Oil(whenOut: () =>
        {
            Assert.True(InSight(bottle));
            Assert.False(InSight(spa.MassageHand));
        });
        host.Run(1f);
        Assert.False(InSight(bottle));
        Assert.True(InSight(spa.MassageHand) && Live(spa.MassageHand));

        child.Massage();
        Assert.False(InSight(spa.MassageHand));
        Assert.DoesNotContain(spa.FifththSet.SelfAndDescendants(), InSight);
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData(SpaNames.CutterButton, "cutter")]
    [InlineData(SpaNames.FileButton, "comb")]
    public void A_tool_handed_back_after_its_nail_rests_on_no_nail_still_to_do_and_works_no_nail_by_itself(int button, string workSound)
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.Wash();
        if (button == SpaNames.FileButton) child.Cut();
        var spa = child.Spa;
        var host = child.Host;
        var tool = child.BringTool(button);
        var drag = tool.GetComponent<DragTirn>()!;

        // The child takes the tool to the middle nail and keeps holding on while it works.
        child.Grab(tool);
        var middle = spa.CutterCircles[2];
        host.DragToWorld(middle.Position, 20);
        Assert.True(drag.isStop, "the tool took the nail");
        for (int i = 0; i < 400 && drag.isStop; i++) host.Hold(1);
        Assert.False(drag.isStop, "the tool was handed back");

        var box = Box(tool);
        Assert.Empty(spa.CutterCircles.Where(c => Live(c) && Box(c).Overlaps(box)).Select(c => c.Parent!.Name));

        // Let go and leave it: it settles where it rests and works no other nail.
        host.Release();
        host.Run(5f);
        Assert.Equal(1, host.Audio.Started.Count(s => s == workSound));
        Assert.Equal(1, spa.counter);
        Assert.Equal(ToolRest, tool.Position);
    }

    private readonly record struct Aabb(float L, float R, float B, float T)
    {
        public bool Overlaps(Aabb o) => L < o.R && o.L < R && B < o.T && o.B < T;
    }

    /// <summary>The box a node's trigger covers, made square to the screen.</summary>
    private static Aabb Box(Node n)
    {
        var t = n.GetComponent<BoxTrigger>()!;
        var m = n.WorldMatrix;
        var corners = new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }
            .Select(c => m.Apply(new Vec2(t.Offset.x + c.Item1 * t.Size.x / 2, t.Offset.y + c.Item2 * t.Size.y / 2))).ToList();
        return new Aabb(corners.Min(c => c.x), corners.Max(c => c.x), corners.Min(c => c.y), corners.Max(c => c.y));
    }
}
