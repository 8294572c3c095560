using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.MakeUp.MakeUpLayout;

namespace NailSpa.Game.MakeUp;

/// <summary>
/// Builds the make-up scene "Level5": the girl at her make-up table with her lenses, blush and eye shadow under their
/// mask pieces and the two sprays (the face file), the standing girl with the places her clothes go and the drag
/// preview (the dress-up file), the category bars, panels and buttons of both views (the interface file), and fills
/// the director's fields like a scene editor would. The theme picks the room, the table, the mirror and the podium.
/// </summary>
internal sealed partial class MakeUpScene
{
    public const string Name = FrameNames.MakeUpScene;

    private readonly Scene scene;
    private readonly int theme;
    private readonly IReadOnlyDictionary<string, string> skin;
    private readonly MakeUpManager d = new();
    private Node world = null!, back = null!, front = null!, top = null!;

    private MakeUpScene(Scene scene)
    {
        this.scene = scene;
        var settings = scene.Engine.Settings;
        theme = Math.Clamp(settings.GetInt(FrameNames.ThemeKey), 0, FrameNames.ThemeCount - 1);
        skin = SkinTones.Recolour(settings.GetInt(FrameNames.ToneKey));
    }

    public static void Build(Scene scene) => new MakeUpScene(scene).Build();

    private void Build()
    {
        scene.Add(Camera());
        back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        world = scene.Add(Empty(MakeUpNames.World));
        front = scene.Add(Canvas(FrameNames.MainCanvas));
        top = scene.Add(Canvas("TopCanvas"));

        scene.Add(Empty(MakeUpNames.Director)).AddComponent(d);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        Image("Room", $"makeup/room_{theme}", back, 0, 0, new Vec2(Platform.Canvas.ReferenceWidth, Platform.Canvas.ReferenceHeight));
        BuildTable();
        BuildGirl();
        BuildDressUpGirl();
        BuildMakeUpInterface();
        BuildDressUpInterface();
        BuildEffects();
        BuildHint();
        CommonNodes.CarriedPicture(scene);
        // The finished face (the way on to dress-up shows in the make-up view), and the dressed girl at the ending.
        Album.CameraCorner.Add(front, [d.doneButton, d.Grid2], L.FaceCamera);
        Album.CameraCorner.Add(front, [d.EndingWays!], L.FaceCamera);
    }

    private Sprite Skinned(string art) => Picture(art, skin);

    private void BuildEffects()
    {
        d.applyEffect = Effects.Twinkle(world, "applyEffect");
        d.fullScreenEffect = Effects.Celebration(world, "fullScreenEffect", -3, -6.5f, 1);
        d.fullscreenEffect2 = Effects.Celebration(world, "fullscreenEffect2", 3, -6.5f, 0);
    }

    /// <summary>The hand that shows what to do next after a few idle seconds, and the sheet that clears as the scene opens.</summary>
    private void BuildHint()
    {
        var hints = new MakeUpHints(d);
        CommonNodes.IdleHint(top, Skinned("frame/hint_press"), hints.Next).idleSeconds = L.IdleSeconds;
        var (_, opening) = CommonNodes.Fades(top);
        opening.SetActive(true);
    }

    /// <summary>
    /// Her reactions: <paramref name="smile"/> (her happy eyes and giggle) while she is delighted, and not again while
    /// she still is; <paramref name="ooh"/> while she is sprayed; any of her lines; <paramref name="hop"/> lifts.
    /// Hidden, she forgets both.
    /// </summary>
    private static GirlReaction Reacting(Node[] smile, Node? ooh, Node hop) => new()
    {
        smile = smile, ooh = ooh, hopping = [hop], hop = new GirlHop(L.GirlHopSeconds, Lift: L.GirlHopLift),
        giggleSeconds = L.GirlDelightSeconds, delightSeconds = L.GirlDelightSeconds, oohSeconds = L.GirlOohSeconds,
        giggleOverSmile = false, forgetsWhenHidden = true,
    };
}
