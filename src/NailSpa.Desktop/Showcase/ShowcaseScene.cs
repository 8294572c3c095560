/*
 * Registers two scene builders that share one layout and differ only in how much of the world the
 * camera sees. Build makes a camera, a World node and a Canvas node, and hands the last two to
 * helpers that hang finished nodes under them. Sparkles must be built before the button, because
 * the button's click handler holds on to the emitter that AddSparkles returns. Positions, sizes
 * and colours that come from ShowcaseLayout are shared with the render tests, so changing one
 * moves the pixels those tests look at.
 */
using NailSpa.Platform;
using static NailSpa.Desktop.Showcase.ShowcaseLayout;

namespace NailSpa.Desktop.Showcase;

/// <summary>
/// A scene that shows everything the host draws: SVG sprites (one recoloured), a sprite seen only
/// inside a mask and one only outside it, sorting order deciding overlap, a star to drag, and on the
/// UI canvas a button that throws sparkles, a slider, and a clipped scrolling strip.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "showcase";
    /// <summary>
    /// Halving the camera size from 5 to 2.5 doubles world shapes on screen: at a view height of
    /// 1080, one world unit goes from 108 to 216 pixels. The canvas does not depend on the camera
    /// and stays as it was.
    /// </summary>
    public const string ZoomedName = "showcase-zoomed";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Add(Name, s => Build(s, CameraSize));
        scenes.Add(ZoomedName, s => Build(s, ZoomedCameraSize));
    }

    public static void Build(Scene scene, float cameraSize)
    {
        var camera = new Node("Camera", "MainCamera");
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = cameraSize;
        cam.Background = Background;
        scene.Add(camera);

        var world = scene.Add(new Node("World"));
        AddMaskDemo(world);
        AddSortingDemo(world);
        // At camera size 5 in a 16:9 view one world unit is 108 canvas units, so this square's
        // centre (6.5, -3) lands on the card's centre (702, -324). The square is 216 canvas units
        // wide and the card 150, which leaves a rim of 33 showing all round. In the zoomed scene
        // the two no longer line up.
        world.Add(Square("UnderUi", UnderUiCentre, UnderUiSquare, UnderUi, 0));
        AddArt(world);
        var sparkles = AddSparkles(world);
        AddStar(world);

        var canvas = scene.Add(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        canvas.Add(Panel("UiCard", UiCardCanvas, new Vec2(UiCardSize, UiCardSize), UiCard));
        AddButton(canvas, sparkles);
        AddSlider(canvas);
        AddStrip(canvas);
    }

    private static void AddMaskDemo(Node world)
    {
        var mask = new Node("Mask") { LocalPosition = At(MaskCentre) };
        mask.AddComponent(new SpriteMask { Sprite = ShowcaseArt.Disc(MaskDiameter), AlphaCutoff = 0.5f });
        world.Add(mask);
        // The red square is wider than the disc (5 against 3), so the disc's edge alone decides
        // where red ends. The blue one is 4 wide and has the higher order, yet leaves the disc to
        // red because it draws only outside the mask.
        world.Add(Square("InsideMask", MaskCentre, InsideSquare, Inside, 1, MaskInteraction.VisibleInsideMask));
        world.Add(Square("OutsideMask", MaskCentre, OutsideSquare, Outside, 2, MaskInteraction.VisibleOutsideMask));

        var ramp = new Node("RampMask") { LocalPosition = At(RampCentre) };
        ramp.AddComponent(new SpriteMask { Sprite = ShowcaseArt.Ramp(RampSize.x, RampSize.y), AlphaCutoff = RampCutoff });
        world.Add(ramp);
        // The one-unit square is scaled to 2.4 x 1.4, 0.2 past the ramp on each side, so its own
        // edges never cut the picture. With the cutoff at one half it shows from about x = 6 to x
        // = 7. The ramp lies well clear of the disc demo, so neither mask reaches the other's
        // sprites.
        var inRamp = new Node("InsideRamp") { LocalPosition = At(RampCentre), LocalScale = new Vec3(RampSize.x + 0.4f, RampSize.y + 0.4f, 1) };
        inRamp.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Square(1f), Color = InsideRamp, SortingOrder = 6, MaskInteraction = MaskInteraction.VisibleInsideMask });
        world.Add(inRamp);
    }

    private static void AddSortingDemo(Node world)
    {
        // Green covers x from -1.5 to 0.5 and yellow from -0.5 to 1.5, so the shared strip from
        // -0.5 to 0.5 must come out green.
        world.Add(Square("Green", GreenCentre, SortSquare, Green, 5));
        world.Add(Square("Yellow", YellowCentre, SortSquare, Yellow, 3));
    }

    private static void AddArt(Node world)
    {
        var bottle = new Node("Bottle") { LocalPosition = new Vec3(1.5f, -2.6f, 0) };
        bottle.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Bottle(), SortingOrder = 4 });
        world.Add(bottle);

        // Each key is a colour to replace and its value the replacement, so both bottles come from
        // the same drawing.
        var teal = new Dictionary<string, string> { ["#E0457B"] = "#2BB3A3", ["#A82A58"] = "#1A7A70" };
        var tealBottle = new Node("TealBottle") { LocalPosition = new Vec3(3f, -2.6f, 0), LocalRotation = new Vec3(0, 0, -12f) };
        tealBottle.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Bottle(teal), SortingOrder = 4 });
        world.Add(tealBottle);

        var hand = new Node("Hand") { LocalPosition = new Vec3(-0.2f, -2.5f, 0), LocalScale = new Vec3(0.85f, 0.85f, 1) };
        hand.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Hand, SortingOrder = 4 });
        world.Add(hand);

        // Mirrored copy: a flipped sprite must still show (its triangles turn the other way round).
        var mirrored = new Node("MirroredHand") { LocalPosition = new Vec3(-1.9f, -2.5f, 0), LocalScale = new Vec3(0.85f, 0.85f, 1) };
        // The mirroring comes from FlipX alone; the node's scale stays positive.
        mirrored.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Hand, SortingOrder = 4, FlipX = true });
        world.Add(mirrored);
    }

    private static ParticleEmitter AddSparkles(Node world)
    {
        var node = new Node("Sparkles") { LocalPosition = new Vec3(0, -0.5f, 0) };
        var emitter = node.AddComponent(new ParticleEmitter
        {
            Burst = 40,
            Duration = 0.1f,
            SizeMin = 0.25f,
            SizeMax = 0.6f,
            SpeedMin = 2f,
            SpeedMax = 6f,
            SortingOrder = 50,
        });
        emitter.Sprites.Add(ShowcaseArt.Sparkle);
        // Emptied first so that the burst uses just the four colours added next.
        emitter.Colors.Clear();
        emitter.Colors.AddRange([Rgba.Hex("#FFFFFF"), Rgba.Hex("#FF8FC7"), Rgba.Hex("#FFD23F"), Rgba.Hex("#9468D8")]);
        // The sound sits on the emitter's own node because the button looks it up from the
        // emitter.
        node.AddComponent(new AudioSource { Clip = new SoundClip("click", 0.1f) });
        world.Add(node);
        return emitter;
    }

    private static void AddStar(Node world)
    {
        var star = new Node("Star") { LocalPosition = At(StarStart) };
        // Order 10 puts the star above the other sprites built here, and below the sparkles at 50,
        // wherever it is dragged.
        star.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Star(StarSize), SortingOrder = 10 });
        star.AddComponent(new BoxTrigger { Size = new Vec2(StarSize, StarSize) });
        star.AddComponent<DragAlong>();
        world.Add(star);
    }

    private static void AddButton(Node canvas, ParticleEmitter sparkles)
    {
        var node = new Node("SparkleButton") { LocalPosition = At(ButtonCanvas) };
        node.AddComponent(new UiImage { Sprite = ShowcaseArt.Knob, Size = new Vec2(ButtonSize, ButtonSize) });
        var icon = new Node("Icon") { LocalPosition = Vec3.Zero };
        // Not a raycast target, so the icon does not take the press meant for the knob that
        // carries the button.
        icon.AddComponent(new UiImage { Sprite = ShowcaseArt.Sparkle, Size = new Vec2(90, 90), RaycastTarget = false });
        icon.AddComponent<Spin>();
        node.Add(icon);
        var button = node.AddComponent<Button>();
        button.OnClick.Add(() =>
        {
            sparkles.Play();
            sparkles.GetComponent<AudioSource>()?.Play();
        });
        canvas.Add(node);
    }

    private static void AddSlider(Node canvas)
    {
        var node = new Node("Slider") { LocalPosition = At(SliderCanvas) };
        node.AddComponent(new UiImage { Sprite = ShowcaseArt.Bar, Size = SliderSize });
        var fill = new Node("Fill");
        // 24 less than the bar each way gives 576 x 36, a margin of 12 all round. Fill and knob
        // are not raycast targets, which leaves the bar to receive the pointer.
        var fillImage = fill.AddComponent(new UiImage { Sprite = null, Color = Rgba.Hex("#FF8FC7"), Size = new Vec2(SliderSize.x - 24, SliderSize.y - 24), RaycastTarget = false });
        node.Add(fill);
        var knob = new Node("Knob");
        knob.AddComponent(new UiImage { Sprite = ShowcaseArt.Knob, Size = new Vec2(90, 90), RaycastTarget = false });
        node.Add(knob);
        var slider = node.AddComponent(new Slider { Interactable = true, Fill = fillImage, Handle = knob });
        slider.Value = 0.35f;
        canvas.Add(node);
    }

    private static void AddStrip(Node canvas)
    {
        var viewport = new Node("Strip") { LocalPosition = At(StripCanvas) };
        viewport.AddComponent(new UiImage { Sprite = null, Color = new Rgba(1, 1, 1, 0.6f), Size = StripViewport });
        var content = new Node("Content");
        var width = StripTiles * StripTileStep;
        for (var i = 0; i < StripTiles; i++)
        {
            // Tile centres are spaced evenly about the content's own centre: with a width of 960
            // they run from -420 to 420.
            var x = -width / 2 + StripTileStep / 2 + i * StripTileStep;
            content.Add(Panel($"Tile{i}", new Vec2(x, 0), new Vec2(StripTile, StripTile), StripTileColour));
        }
        viewport.Add(content);
        // The content is 960 wide in a viewport of 500, so it is then shifted right by (960 - 500)
        // / 2 = 230, which brings its left edge from -480 to the viewport's at -250. Four tiles
        // show whole and the fifth is cut after 10 units. A strip narrower than the viewport would
        // stay centred.
        viewport.AddComponent(new ScrollView { Content = content, Horizontal = true, Vertical = false, ContentSize = new Vec2(width, StripViewport.y) });
        // Start at the left end of the strip.
        content.LocalPosition = new Vec3(MathF.Max(0, width - StripViewport.x) / 2, 0, 0);
        canvas.Add(viewport);
    }

    /// <summary>
    /// Size is in world units and the centre is relative to the parent node.
    /// </summary>
    private static Node Square(string name, Vec2 centre, float units, Rgba colour, int order, MaskInteraction mask = MaskInteraction.None)
    {
        var node = new Node(name) { LocalPosition = At(centre) };
        node.AddComponent(new SpriteRenderer { Sprite = ShowcaseArt.Square(units), Color = colour, SortingOrder = order, MaskInteraction = mask });
        return node;
    }

    /// <summary>
    /// The canvas counterpart of Square: size is in canvas units, and with no sprite the colour
    /// alone fills the box.
    /// </summary>
    private static Node Panel(string name, Vec2 centre, Vec2 size, Rgba colour)
    {
        var node = new Node(name) { LocalPosition = At(centre) };
        node.AddComponent(new UiImage { Sprite = null, Color = colour, Size = size });
        return node;
    }

    private static Vec3 At(Vec2 p) => new(p.x, p.y, 0);
}
