using NailSpa.Game.Frame;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>
/// A child who plays a level by one of the ways other than the finger, with only that way's inputs: a switch child
/// presses one key when the highlight rests on what she wants; a keys child moves the pointer with Tab and the arrow
/// keys and presses Space; a tap-to-carry child taps and moves the mouse with no button held. What she wants is the
/// stage's next step (or a choice of her own, such as the mask brush's button), the way a child follows the hint.
/// </summary>
internal abstract class WayChild
{
    /// <summary>The longest the game may go with nothing useful to touch, while nothing moves for the child.</summary>
    public const float LongestWithNothing = 8f;

    protected WayChild(PlayWay way, string scene, int theme, int tone = 0)
    {
        var settings = new MemorySettings();
        settings.SetInt(FrameNames.ThemeKey, theme);
        settings.SetInt(FrameNames.ToneKey, tone);
        settings.SetInt(FrameNames.InterstitialKey, 1);
        // The nail art opens at the nail shapes, as it does on coming back from the spa.
        settings.SetInt(FrameNames.NailSelectionKey, 1);
        PlayWays.SetWay(settings, way);
        Host = new HeadlessHost(GameScenes.Registry(), scene, settings);
        Host.Step(2);
    }

    public HeadlessHost Host { get; }
    public WaysOfPlaying Ways => WaysOfPlaying.Instance ?? throw new InvalidOperationException("no ways of playing");
    protected Engine Engine => Host.Engine;
    public HintGesture? Step => Reach.Step(Engine);

    /// <summary>A choice of the child's own that comes before the step when it can be touched (the mask brush's button).</summary>
    public Func<Node?>? Prefer { get; set; }

    /// <summary>Plays the stage's steps until <paramref name="done"/> holds.</summary>
    public void PlayUntil(Func<bool> done, float maxSeconds = 600f)
    {
        float nothing = 0;
        double until = Engine.Time.RealNow + maxSeconds;
        while (!done())
        {
            Assert.True(Engine.Time.RealNow < until, $"played {maxSeconds} s without the end in scene {Host.SceneName}; the step: {Describe(Step)}");
            var step = Step;
            var wanted = Prefer?.Invoke() is { } own && CanTouch(own, step) ? HintGesture.Tap(own) : step;
            if (wanted is { } w && Act(w))
            {
                nothing = 0;
                continue;
            }
            Host.Step();
            nothing = step == null ? nothing + HeadlessHost.FrameSeconds : 0;
            Assert.True(nothing < LongestWithNothing, $"nothing useful to touch for {LongestWithNothing} s in scene {Host.SceneName}");
        }
    }

    protected static string Describe(HintGesture? g) => g is { } s ? $"{s.From.Path} to {s.To?.Path ?? "(tap)"}" : "none";

    private readonly List<Node> touchable = new();

    private bool CanTouch(Node n, HintGesture? step)
    {
        Reach.Touchable(Engine, step, touchable);
        return touchable.Contains(n);
    }

    /// <summary>Works one step (or waits a frame for it); returns whether it did something.</summary>
    protected abstract bool Act(HintGesture step);

    protected void Key(Key key, int frames = 1)
    {
        Engine.Input.SetKey(key, true);
        Host.Step(frames);
        Engine.Input.SetKey(key, false);
        Host.Step();
    }
}

/// <summary>Presses the switch whenever the highlight rests on what she wants, and waits while the move runs.</summary>
internal sealed class SwitchChild(string scene, int theme, int tone = 0) : WayChild(PlayWay.Switch, scene, theme, tone)
{
    public int Presses { get; private set; }
    /// <summary>When each press came and what it picked.</summary>
    public List<string> Log { get; } = new();

    protected override bool Act(HintGesture step)
    {
        var scan = Ways.Scan;
        if (scan.Moving) return false;
        var wanted = scan.Aiming != null ? scan.Things.FirstOrDefault() : step.From;
        if (wanted == null || scan.Highlighted != wanted) return false;
        Presses++;
        Log.Add($"{Host.Engine.Time.Now:F1} {wanted.Path}");
        Key(NailSpa.Platform.Key.Press);
        return true;
    }
}
