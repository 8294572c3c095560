/*
 * Builds small scenes in code and runs them in a headless host, so that scene flow can be tested
 * without the full game. The constructor clears the static instances, seeds the settings,
 * registers the three scene builders and opens the first scene. Both level builders share AddFrame
 * and then fill in their own half of the frame: the tools bar for the spa, the theme skin for the
 * nail art. Tests act through Host and Frame and read the outcome from the settings, the sprite
 * names and the request count.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Frame;

/// <summary>
/// A tiny version of the game: the selection screen with five theme buttons, the spa scene with its frame,
/// tools bar and director, and the nail-art scene with its frame and director. Themed pictures are named
/// after their theme ("bg3", "towel3"...), so a test can read which theme a scene was skinned with.
/// Counts the interstitials asked for.
/// </summary>
internal sealed class MiniGame
{
    public const int Themes = 5;

    /// <summary>
    /// Arguments left at 0 leave their keys unwritten. With withAds false no interstitial handler
    /// is installed, so InterstitialRequests stays 0 whatever the game does.
    /// </summary>
    public MiniGame(string firstScene, int theme = 0, int interstitialShown = 0, int nailSelection = 0, bool withAds = true)
    {
        // These instances are static and outlive a game, so they are cleared before the host opens
        // a scene; otherwise Frame could hand back the frame of an earlier test.
        MyScripts.instance = null;
        Level1ManagerTirn.instance = null;
        Level2Manager.instance = null;
        SoundsManagerr.instance = null;
        ExitPanel.Instance = null;
        Interstitials.Show = withAds ? () => InterstitialRequests++ : null;

        // A key left at 0 is never written, as on a first run.
        if (theme != 0) Settings.SetInt(FrameNames.ThemeKey, theme);
        if (interstitialShown != 0) Settings.SetInt(FrameNames.InterstitialKey, interstitialShown);
        if (nailSelection != 0) Settings.SetInt(FrameNames.NailSelectionKey, nailSelection);
        var scenes = new SceneRegistry()
            .Add(FrameNames.SelectionScene, BuildSelection)
            .Add(FrameNames.SpaScene, BuildSpa)
            .Add(FrameNames.NailArtScene, BuildNailArt);
        // The host receives the same settings object that was seeded above, so Get sees whatever
        // the running scenes write. It is created last because the first scene must find the seeds
        // in place.
        Host = new HeadlessHost(scenes, firstScene, Settings);
    }

    public HeadlessHost Host { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, which is why the constructor can
    /// already write to it.
    /// </summary>
    public MemorySettings Settings { get; } = new();
    public int InterstitialRequests { get; private set; }
    /// <summary>
    /// Looked up afresh on each use, so after a scene change it gives the new scene's frame. A test
    /// that compares the two must keep the old one in a variable first.
    /// </summary>
    public MyScripts Frame => MyScripts.instance ?? throw new InvalidOperationException("no frame in this scene");
    public SpaToolsBar ToolsBar => Frame.ToolsBar ?? throw new InvalidOperationException("no tools bar in this scene");
    public int Get(string key) => Settings.GetInt(key);

    /// <summary>
    /// The art name is the family followed by the theme number: Picture("towel", 3) draws "towel3".
    /// </summary>
    public static Sprite Picture(string family, int theme) => new($"{family}{theme}", 8, 8);

    private static Sprite[] Pictures(string family) => Enumerable.Range(0, Themes).Select(t => Picture(family, t)).ToArray();

    /// <summary>
    /// Without an art name the renderer is there but has no sprite, so a picture found on it later
    /// was put there by the theme skinning.
    /// </summary>
    private static Node Drawn(string name, string? art = null)
    {
        var n = new Node(name);
        n.AddComponent(new SpriteRenderer { Sprite = art == null ? null : new Sprite(art, 8, 8) });
        return n;
    }

    /// <summary>A button on the canvas named <paramref name="name"/>, laid out in a row by <paramref name="slot"/>.</summary>
    private static Node Button(Node canvas, string name, int slot, Action onClick)
    {
        // Slot 0 sits at x = -600 and slot 5 at 650. At 120 wide and 250 apart, neighbours do not
        // overlap, so a tap lands on one button.
        var n = canvas.Add(new Node(name) { LocalPosition = new Vec3(-600 + 250 * slot, -300) });
        n.AddComponent(new UiImage { Size = new Vec2(120, 120) });
        var b = n.AddComponent<Button>();
        b.OnClick.Add(onClick);
        return n;
    }

    private static Node Canvas(Scene s)
    {
        var canvas = s.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    private static void BuildSelection(Scene s)
    {
        var canvas = Canvas(s);
        var selection = s.Add(new Node("Selection")).AddComponent<SelectionManager>();
        // Each button's node name is its theme number, so Named("3") finds the one for theme 3.
        // They all open the spa scene.
        selection.Namess = Enumerable.Range(0, Themes)
            .Select(t => Button(canvas, t.ToString(), t, () => selection.LoadNextLevel(FrameNames.SpaScene)))
            .ToArray();
    }

    private static MyScripts AddFrame(Scene s, Node canvas)
    {
        var frame = s.Add(new Node("Frame")).AddComponent<MyScripts>();
        var bg = canvas.Add(new Node("bg"));
        // Theme 9 lies outside the range 0 to 4, so seeing "bg0" or "bg3" later proves that the
        // skinning replaced the picture.
        frame.bg = bg.AddComponent(new UiImage { Sprite = Picture("bg", 9) });
        frame.bgSprites = Pictures("bg");
        frame.HandCuff = s.Add(Drawn("cuff")).GetComponent<SpriteRenderer>();
        frame.HandCuffSprites = Pictures("cuff");
        frame.FadeInObj = s.Add(new Node("FadeIn"));
        frame.FadeOutObj = s.Add(new Node("FadeOut"));
        frame.FadeInObj.SetActive(false);
        frame.FadeOutObj.SetActive(false);
        return frame;
    }

    private static void BuildSpa(Scene s)
    {
        var canvas = Canvas(s);
        var frame = AddFrame(s, canvas);
        var bar = frame.ToolsBar = new SpaToolsBar { Groups = [canvas.Add(new Node("Panel0") { LocalPosition = new Vec3(0, 400) })] };

        // The file draws its themed picture on its first child rather than on itself, so tests
        // look for "file3" on child 0.
        var file = Drawn("file");
        file.Add(Drawn("fileLook"));
        // The order matters, as tests read tools by index: soap 0, shower 1, towel 2, cutter 3,
        // file 4, oil 5.
        bar.tools = [Drawn("soap"), Drawn("shower"), Drawn("towel"), Drawn("cutter"), file, Drawn("oil")];
        foreach (var tool in bar.tools) s.Add(tool);
        // Soaps and cutters come as one whole node per theme, and the chosen one takes the place
        // of the plain tool in the list. The file, towel and shower keep their node and only
        // change sprite.
        bar.soapTools = Enumerable.Range(0, Themes).Select(t => s.Add(Drawn($"soap{t}"))).ToArray();
        bar.CutterTools = Enumerable.Range(0, Themes).Select(t => s.Add(Drawn($"cutter{t}"))).ToArray();
        bar.FillerSprites = Pictures("file");
        bar.TowelSprites = Pictures("towel");
        bar.ShowerSprites = Pictures("shower");
        // One button per tool, named by the tool's index, "0" to "5". They share a single handler
        // that takes no argument.
        bar.others = Enumerable.Range(0, bar.tools.Length).Select(i =>
        {
            var button = Button(canvas, i.ToString(), i, frame.ShowTools);
            button.AddComponent(new ScaleHelper2 { FinalScale = new Vec3(1.2f, 1.2f, 1f), loopType = LoopType.pingPong, time = 0.5f });
            return button;
        }).ToArray();

        var spa = new Level1ManagerTirn
        {
            GirlHand = s.Add(Drawn("hand")),
            CutterCircles = Enumerable.Range(0, 3).Select(i => CutterCircle(s, i)).ToArray(),
        };
        var slider = canvas.Add(new Node("Status"));
        slider.AddComponent(new UiImage());
        spa.StatusSlider = slider.AddComponent<Slider>();
        s.Add(new Node("Spa")).AddComponent(spa);
    }

    /// <summary>A nail spot for the cutter and the file: hidden, drawn, trigger off, its filing marks (child 2) hidden.</summary>
    private static Node CutterCircle(Scene s, int i)
    {
        var circle = s.Add(Drawn($"circle{i}", "circle"));
        circle.AddComponent(new BoxTrigger { Enabled = false });
        // The order of adding fixes the child indices: cut 0, sparkle 1, marks 2. A node put in
        // before the marks would be hidden in their place by the next line.
        circle.Add(new Node("cut"), new Node("sparkle"), new Node("marks"));
        circle.GetChild(2).SetActive(false);
        circle.SetActive(false);
        return circle;
    }

    private static void BuildNailArt(Scene s)
    {
        var canvas = Canvas(s);
        var frame = AddFrame(s, canvas);
        var skin = frame.NailArtSkin = new NailArtThemeSkin { BottleSprites = Pictures("bottle") };
        skin.bottlebg = Enumerable.Range(0, 2).Select(i =>
        {
            var n = canvas.Add(new Node($"bottle{i}"));
            n.AddComponent<UiImage>();
            return n;
        }).ToArray();
        // Makes one grid per theme and leaves them all switched on, so a test that finds a single
        // active grid has seen the skin turn the others off.
        Node[] Grids(string family) => Enumerable.Range(0, Themes).Select(t => s.Add(new Node($"{family}{t}"))).ToArray();
        skin.textureGrids = Grids("texture");
        skin.NailstickerGrids = Grids("nailSticker");
        skin.HandstickerGrids = Grids("handSticker");
        skin.ringGrids = Grids("ring");
        frame.endParticles = s.Add(new Node("endParticles"));
        frame.LevelupPop = s.Add(new Node("LevelupPop"));
        // Both start hidden, so that finding them active after a level-up means something.
        frame.endParticles.SetActive(false);
        frame.LevelupPop.SetActive(false);

        var director = s.Add(new Node("NailArt")).AddComponent<Level2Manager>();
        // Left active here; the level-up test relies on that to see it being hidden.
        director.BraceletGrids = s.Add(new Node("Bracelets"));
    }
}
