using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

[Collection(GameScenesCollection.Name)]
public class PickUpTests
{
    [Fact]
    public void A_picked_up_tool_lifts_with_a_shadow_and_settles_back_to_its_size_when_let_go()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        var rest = new Vec3(0.9f, 0.9f, 1); // the jug's size on the table, between pulses

        child.Grab(jug);
        child.Host.DragToWorld(jug.Position + new Vec3(0, 3, 0), 12); // up, clear of the bowl
        var shadow = jug.Children.Single(c => c.Name == Game.Frame.FrameNames.LiftShadow).GetComponent<SpriteRenderer>()!;
        Assert.True(jug.LocalScale.x > rest.x * 1.08f, $"lifted to {jug.LocalScale}");
        Assert.True(shadow.Color.a > 0.15f);
        Assert.Same(jug.GetComponent<SpriteRenderer>()!.Sprite, shadow.Sprite);

        child.Host.Release();
        child.Host.Run(0.5f);
        Assert.Equal(rest, jug.LocalScale);
        Assert.Equal(0f, shadow.Color.a);
    }

    [Fact]
    public void A_tool_its_stage_holds_does_not_lift()
    {
        var child = new SpaChild();
        var jug = child.Host.Named(SpaNames.WaterJug);
        jug.GetComponent<DragTirn>()!.isStop = true;
        jug.GetComponent<Game.Frame.ScaleHelper2>()!.Enabled = false;
        var before = jug.LocalScale;

        child.Grab(jug);
        child.Host.Hold(20);

        Assert.Equal(before, jug.LocalScale);
        child.Host.Release();
    }
}

[Collection(GameScenesCollection.Name)]
public class CarriedOnTopTests
{
    [Fact]
    public void A_tool_carried_over_the_tools_bar_is_drawn_over_it_until_it_is_back_in_its_place()
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        var soap = child.BringTool(SpaNames.SoapButton).Children.First(c => c.Name == SpaNames.Soap);
        var button = child.ToolsBar.others[SpaNames.ShowerButton];
        var soapLook = soap.GetComponent<SpriteRenderer>()!.Sprite;
        var buttonLook = button.GetComponent<UiImage>()!.Sprite;

        (int soapAt, int buttonAt, bool inWorld) Drawn()
        {
            var frame = new RenderFrame().Collect(child.Host.Engine);
            return (frame.Ui.FindLastIndex(d => d.Sprite == soapLook), frame.Ui.FindIndex(d => d.Sprite == buttonLook),
                frame.World.Any(d => d.Sprite == soapLook));
        }

        child.Grab(soap);
        child.Host.DragTo(child.Host.ViewPointOf(button), 12);
        child.Host.Hold(5);
        var (soapAt, buttonAt, inWorld) = Drawn();
        Assert.True(buttonAt >= 0 && soapAt > buttonAt, $"soap drawn at {soapAt} of the UI, the shower's button at {buttonAt}");
        Assert.False(inWorld);

        child.Host.Release();
        child.Host.Step(3);
        Assert.True(Drawn().soapAt > Drawn().buttonAt, "still over the bar as it glides back");
        child.Host.Run(2f);
        Assert.Equal((-1, true), (Drawn().soapAt, Drawn().inWorld));
    }
}

[Collection(GameScenesCollection.Name)]
public class ToolsBarGestureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tools_bar_button_tapped_or_dragged_off_the_bar_brings_its_tool(bool drag)
    {
        var child = new SpaChild();
        child.PlayTheBowl();
        child.WaitUntil(() => child.Pressable(SpaNames.SoapButton) && child.InPlace(child.ToolsBar.others[SpaNames.SoapButton]), 5, "the soap's button");
        var button = child.ToolsBar.others[SpaNames.SoapButton];
        var soap = child.ToolsBar.tools[SpaNames.SoapButton];
        Assert.False(SpaChildHabits.Seen(soap));

        if (drag)
        {
            child.Host.Press(button);
            child.Host.DragToWorld(child.Spa.SoapBubbleParent.GetChild(0).Position, 15);
            Assert.NotNull(child.Host.Engine.Ui.Carried);
            // The button's picture is under the finger, on the canvas drawn over all the others.
            var carried = child.Host.Named("CarriedPicture");
            var look = carried.GetChild(0).GetComponent<UiImage>()!;
            Assert.Same(button.GetComponent<UiImage>()!.Sprite, look.Sprite);
            var off = child.Host.ViewPointOf(carried) - child.Host.Engine.Input.Position;
            Assert.True(MathF.Abs(off.x) + MathF.Abs(off.y) < 150, "the picture is under the finger");
            child.Host.Release();
        }
        else child.Host.Tap(button);

        child.WaitUntil(() => !child.Moving(soap) && SpaChildHabits.Seen(soap), 3, "the soap to come");
        Assert.Null(child.Host.Engine.Ui.Carried);
    }
}
