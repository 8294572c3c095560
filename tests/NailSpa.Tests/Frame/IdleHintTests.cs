using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

public class IdleHintTests
{
    private const float Idle = 4f;

    /// <summary>A tool on the left, its target on the right, a button on a canvas, and the hint over them all.</summary>
    private sealed class Stage
    {
        public HeadlessHost Host = null!;
        public Node Tool = null!, Target = null!, Button = null!;
        public IdleHint Hint = null!;
        public HintGesture? Offer;

        public Stage()
        {
            Host = new HeadlessHost(new SceneRegistry().Add("Main", s =>
            {
                s.Add(new Node("Main Camera", "MainCamera") { LocalPosition = new Vec3(0, 0, -10) }).AddComponent(new Camera { OrthographicSize = 6 });
                Tool = s.Add(new Node("Tool") { LocalPosition = new Vec3(-6, 0, 0) });
                Target = s.Add(new Node("Target") { LocalPosition = new Vec3(6, 0, 0) });
                var canvas = s.Add(new Node("Canvas"));
                canvas.AddComponent(new Canvas());
                Button = canvas.Add(new Node("Button") { LocalPosition = new Vec3(0, 400, 0) });
                var holder = canvas.Add(new Node("HintHolder"));
                var hand = holder.Add(new Node("Hand"));
                Hint = holder.AddComponent(new IdleHint { hand = hand, look = hand.AddComponent(new UiImage()), idleSeconds = Idle, Next = () => Offer });
            }), "Main");
            Host.Step();
        }

        public bool Shown => Hint.Showing != null;

        /// <summary>Where the fingertip is, in world units.</summary>
        public Vec3 FingerInWorld => Host.Engine.ViewToWorld(Host.Engine.CanvasToView(new Vec2(Hint.hand.Position.x, Hint.hand.Position.y)));
    }

    [Fact]
    public void The_hand_shows_after_the_idle_time_carries_the_tool_to_its_target_and_hides_at_the_next_press_then_waits_again()
    {
        var stage = new Stage { Offer = null };
        stage.Offer = HintGesture.Carry(stage.Tool, stage.Target);
        var host = stage.Host;

        host.Run(Idle - 0.1f);
        Assert.False(stage.Shown);
        host.Run(0.2f);
        Assert.Equal(HintGesture.Carry(stage.Tool, stage.Target), stage.Hint.Showing);
        Assert.Equal(-6f, stage.FingerInWorld.x, 1);

        // Half-way through the carry the finger is between the two, and at the end of it on the target.
        host.Run(0.35f + 0.6f);
        Assert.InRange(stage.FingerInWorld.x, -3f, 3f);
        host.Run(0.65f);
        Assert.Equal(6f, stage.FingerInWorld.x, 0);

        // The next press, anywhere, hides it; holding the finger down keeps it hidden; after letting go it waits again.
        host.PressAt(new Vec2(10, 10));
        Assert.False(stage.Shown);
        host.Hold((int)(2 * Idle / HeadlessHost.FrameSeconds));
        Assert.False(stage.Shown);
        host.Release();
        host.Run(Idle - 0.1f);
        Assert.False(stage.Shown);
        host.Run(0.2f);
        Assert.True(stage.Shown);
    }

    [Fact]
    public void Nothing_on_offer_shows_nothing_and_a_new_offer_starts_the_wait_afresh()
    {
        var stage = new Stage();
        var host = stage.Host;
        host.Run(2 * Idle);
        Assert.False(stage.Shown);

        stage.Offer = HintGesture.Tap(stage.Button);
        host.Run(Idle + 0.1f);
        Assert.True(stage.Shown);

        // Something else on offer: the hand goes and the wait begins again for it.
        stage.Offer = HintGesture.Carry(stage.Tool, stage.Target);
        host.Step();
        Assert.False(stage.Shown);
        host.Run(Idle - 0.2f);
        Assert.False(stage.Shown);
        host.Run(0.3f);
        Assert.True(stage.Shown);

        stage.Offer = null;
        host.Step();
        Assert.False(stage.Shown);
    }

    [Fact]
    public void A_tap_dips_onto_the_button_twice_a_round_and_a_paused_game_holds_the_hint_still()
    {
        var stage = new Stage();
        stage.Offer = HintGesture.Tap(stage.Button);
        var host = stage.Host;
        host.Run(Idle + 0.05f);

        var heights = new List<float>();
        for (float t = 0; t < IdleHint.TapSeconds; t += HeadlessHost.FrameSeconds)
        {
            host.Step();
            heights.Add(stage.Hint.hand.Position.y);
        }
        Assert.Equal(400f, heights.Max(), 1);
        // Two dips below the button and back.
        int dips = heights.Zip(heights.Skip(1), (a, b) => a >= 399.5f && b < 399.5f).Count(d => d);
        Assert.Equal(2, dips);

        host.Engine.Time.TimeScale = 0;
        var at = stage.Hint.hand.Position;
        host.Run(IdleHint.TapSeconds / 2);
        Assert.Equal(at, stage.Hint.hand.Position);
    }
}
