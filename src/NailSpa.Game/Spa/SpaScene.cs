using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

/// <summary>
/// Builds the hand-spa scene "Level1Tirn" stage by stage: the bowl (the girl, the bowl, jug, dropper, petals, steamer),
/// the washing (the hand on the table, the tools bar with soap, shower and towel), the nail care (cutter, file, oil and
/// massage) and the mask route the brush's button opens after the towel,
/// and fills the director's and the frame's fields like a scene editor would.
/// </summary>
internal sealed partial class SpaScene
{
    public const string Name = FrameNames.SpaScene;

    private readonly Scene scene;
    private readonly int theme;
    private readonly Level1ManagerTirn d = new();
    private readonly MyScripts frame = new();
    private readonly SpaToolsBar toolsBar = new();
    private Node world = null!, back = null!, front = null!, top = null!;
    /// <summary>The girl's faces as they are built: in the bowl scene, by the hand, on the level-done panel.</summary>
    private readonly List<GirlReaction> faces = new();

    private SpaScene(Scene scene)
    {
        this.scene = scene;
        theme = Math.Clamp(scene.Engine.Settings.GetInt(FrameNames.ThemeKey), 0, FrameNames.ThemeCount - 1);
    }

    public static void Build(Scene scene) => new SpaScene(scene).Build();

    private void Build()
    {
        scene.Add(Camera());
        back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        world = scene.Add(Empty(SpaNames.World));
        front = scene.Add(Canvas(FrameNames.MainCanvas));
        top = scene.Add(Canvas("TopCanvas"));

        var director = scene.Add(Empty("Level1ManagerTirn"));
        director.AddComponent(d);
        var frameNode = scene.Add(Empty("MyScripts"));
        frameNode.AddComponent(frame);
        frame.ToolsBar = toolsBar;
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        BuildBackground();
        BuildBowl();
        BuildWashing();
        BuildToolsBar();
        BuildInterface();
        BuildEffects();
        CommonNodes.CarriedPicture(scene);
    }

    private static Sprite[] Themed(string art) => Enumerable.Range(0, FrameNames.ThemeCount).Select(i => SceneKit.Picture($"{art}_{i}")).ToArray();

    private void BuildBackground()
    {
        var bg = Backdrop(Themed("spa/spa_bg")[0], back);
        frame.bg = bg.GetComponent<UiImage>();
        frame.bgSprites = Themed("spa/spa_bg");
        var tableCanvas = scene.Add(Canvas("TableCanvas"));
        tableCanvas.GetComponent<Canvas>()!.SortingOrder = SpaLayout.TableOrder;
        // The table takes the theme's colours; its two looks (with the runner, with the towel) are swapped by the stages.
        d.FirstTable = Picture("spa/table_first", SpaTints.Table(theme));
        d.secondTable = Picture("spa/table_second", SpaTints.Table(theme));
        var table = Image("FrontTable", d.FirstTable, tableCanvas, SpaLayout.Table.x, SpaLayout.Table.y, SpaLayout.TableSize);
        d.FrontTable = table.GetComponent<UiImage>()!;
        d.FitstPartBg = frame.bgSprites[theme];
        d.secondPartBg = frame.bgSprites[theme];
    }

    private void BuildEffects()
    {
        frame.FullEffects = new[]
        {
            Effects.Celebration(world, "FullEffect0", SpaLayout.FrameBursts[0].x, SpaLayout.FrameBursts[0].y, 0).Node,
            Effects.Celebration(world, "FullEffect1", SpaLayout.FrameBursts[1].x, SpaLayout.FrameBursts[1].y, 1).Node,
            Effects.Celebration(world, "FullEffect2", SpaLayout.FrameBursts[2].x, SpaLayout.FrameBursts[2].y, 2).Node,
        };
        d.FullScreenEffect = Effects.Celebration(world, "FullScreenEffect", SpaLayout.DirectorBurst.x, SpaLayout.DirectorBurst.y, 1);
        d.FullScreenEffect2 = Effects.Celebration(world, "FullScreenEffect2", SpaLayout.DirectorBurst2.x, SpaLayout.DirectorBurst2.y, 0);
        d.ApplyEffect = Effects.Twinkle(world, "ApplyEffect");
    }

    /// <summary>The level's frame: the progress bar, the bowl's buttons, the hint hand, the level-done panel and the fades.</summary>
    private void BuildInterface()
    {
        // The progress bar under the tools bar.
        var slider = Image("StatusSlider", "frame/bar_back", front, SpaLayout.ProgressBar.x, SpaLayout.ProgressBar.y, hits: false, scale: SpaLayout.ProgressBarScale);
        var fill = Image("Fill", "frame/bar_fill", slider, SpaLayout.ProgressFill.x, SpaLayout.ProgressFill.y);
        d.StatusSlider = slider.AddComponent(new Slider { Fill = fill.GetComponent<UiImage>() });

        BuildBowlButtons();

        BuildDonePanel();

        // The hint hand of every stage, over the tools, the tools bar and the level-done panel.
        var hints = new SpaHints(d);
        CommonNodes.IdleHint(top, Picture("frame/hint_press", Skin), hints.Next).Step = hints.Step;

        var (fadeIn, fadeOut) = CommonNodes.Fades(top);
        frame.FadeInObj = fadeIn;
        frame.FadeOutObj = fadeOut;
    }

    /// <summary>
    /// Her reactions on <paramref name="girl"/>: her happy face while she smiles, a hop of <paramref name="hop"/> of her
    /// size (with <paramref name="alsoHop"/>), a "hee hee" when touched, "ooh" and "wow" in turn at a finished stage
    /// and "yay" when the level is done.
    /// </summary>
    private void Reacting(Node girl, Node happy, float hop, params Node[] alsoHop) => faces.Add(girl.AddComponent(new GirlReaction
    {
        smile = [happy], hopping = alsoHop.Length == 0 ? [] : [girl, .. alsoHop], hop = new GirlHop(SpaLayout.GirlHopSeconds, Grow: hop),
        giggleLines = [GirlReaction.Lines.HeeHee], delightLines = [GirlReaction.Lines.Ooh, GirlReaction.Lines.Wow], cheerLines = [GirlReaction.Lines.Yay],
        giggleSeconds = SpaLayout.GirlGiggleSeconds, delightSeconds = SpaLayout.GirlSmileSeconds,
    }));
}
