using NailSpa.Game.Common;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Frame;

/// <summary>Nodes every scene carries: the exit panel and the fade overlays.</summary>
internal static class CommonNodes
{
    /// <summary>Where the dialog's two choices sit, and how big each is: "stay" big and first, "leave" small and calm.</summary>
    private static readonly (Vec2 at, float scale) Stay = (new(-150, -118), 1.3f), Leave = (new(150, -118), 0.7f);

    /// <summary>
    /// The exit-confirmation panel: a canvas of its own whose child 0 is the dialog (hidden until Escape). A child's
    /// first tap most likely lands on "stay": the big, bright, breathing heart; "leave" is the small, quiet door.
    /// </summary>
    public static ExitPanel ExitPanel(Scene scene)
    {
        var root = scene.Add(Canvas("ExitPanel"));
        var panel = root.AddComponent(new ExitPanel());
        var dialog = Empty("Dialog", root, active: false);
        Image("Dim", Picture("frame/dim"), dialog, 0, 0, new Vec2(1920, 1080), hits: true, color: new Rgba(0.1f, 0.05f, 0.2f, 0.55f));
        Image("Panel", "frame/panel_exit", dialog, 0, 20);
        var stay = Button(FrameNames.ExitStay, "frame/icon_no_stay", dialog, Stay.at.x, Stay.at.y, panel.No, scale: Stay.scale);
        stay.AddComponent(new Breathe());
        Button(FrameNames.ExitLeave, "frame/icon_yes_exit", dialog, Leave.at.x, Leave.at.y, panel.ExitApplication, scale: Leave.scale);
        // Every scene that carries the exit panel carries the ways of playing too.
        WaysOfPlaying(scene);
        return panel;
    }

    /// <summary>
    /// The ways of playing without a finger: a canvas of their own, drawn above everything, with the keys' big pointer
    /// and the switch's highlight. The keys' pointer is a magic wand, its star on the point it presses: never a hand,
    /// so the child does not take her own pointer for the idle hint's hand.
    /// </summary>
    public static WaysOfPlaying WaysOfPlaying(Scene scene)
    {
        var root = scene.Add(Canvas(FrameNames.WaysOfPlaying));
        var ring = Image("ScanRing", "frame/scan_ring", root, 0, 0, active: false);
        var pointer = Empty("BigPointer", root, active: false);
        const float big = 1.3f;
        Image("Wand", KeyPointerArt, pointer, -WandStar.x * big, -WandStar.y * big, scale: big);
        return root.AddComponent(new WaysOfPlaying { pointerLook = pointer, ring = ring });
    }

    /// <summary>A canvas over the level's own, on which a carried button's picture follows the finger; made last, so it draws last.</summary>
    public static void CarriedPicture(Scene scene) => Empty("CarriedPicture", scene.Add(Canvas("CarriedCanvas"))).AddComponent(new CarriedPicture());

    /// <summary>The keys' big pointer, and where the middle of its star is, from the picture's centre, in canvas units.</summary>
    public const string KeyPointerArt = "frame/key_pointer";
    private static readonly Vec2 WandStar = new(-38, 38);

    /// <summary>Where the fingertip of the pointing hand ("frame/hint_press") is, from the picture's centre, in canvas units.</summary>
    private static readonly Vec2 HintFingertip = new(-9, 89);

    /// <summary>
    /// The idle hint of a level: a pointing hand on <paramref name="canvas"/> (above everything the child plays with),
    /// shown by <see cref="Frame.IdleHint"/> when <paramref name="next"/> has something on offer and the child waits.
    /// </summary>
    public static IdleHint IdleHint(Node canvas, Sprite hand, Func<HintGesture?> next, float scale = 0.9f)
    {
        var node = Empty("IdleHint", canvas);
        var holder = Empty("HintHand", node, active: false);
        var look = Image("Hand", hand, holder, -HintFingertip.x * scale, -HintFingertip.y * scale, scale: scale);
        return node.AddComponent(new IdleHint { hand = holder, look = look.GetComponent<UiImage>(), Next = next });
    }

    /// <summary>The two full-screen fades: one clearing the screen as a scene opens, one covering it before leaving.</summary>
    public static (Node fadeIn, Node fadeOut) Fades(Node canvas) => (Fade("FadeIn", canvas, fadeIn: true), Fade("FadeOut", canvas, fadeIn: false));
}
