using NailSpa.Game.Common;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Frame;

/// <summary>The theme selection: five picture cards, one after another wiggling for attention.</summary>
internal static class SelectionScene
{
    public const string Name = FrameNames.SelectionScene;

    /// <summary>The scene each theme card opens: the nail-art level, at the skin-tone choice.</summary>
    public const string CardsOpen = NailArt.NailArtScene.Name;

    private static readonly Vec2 PlayedStar = new(135, 185);
    private const float PlayedStarScale = 1.8f;
    private static readonly Rgba PlayedGold = Rgba.Hex("#FFD45C");

    public static void Build(Scene scene)
    {
        scene.Add(Camera());
        var back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        Image("Background", "frame/selection_bg", back, 0, 0, new Vec2(1920, 1080));
        var ui = scene.Add(Canvas(FrameNames.MainCanvas));
        var selection = new SelectionManager();
        var manager = scene.Add(Empty("SelectionManager"));
        manager.AddComponent(selection);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        var visuals = new Node[FrameNames.ThemeCount];
        for (int i = 0; i < FrameNames.ThemeCount; i++)
        {
            float x = -720 + 360 * i;
            float y = i % 2 == 0 ? -20 : 20;
            var card = Empty(i.ToString(), ui, x, y);
            var look = Image(FrameNames.ThemeCardFace, $"frame/theme_card_{i}", card, 0, 0, hits: true, scale: 0.95f);
            // A gold star on the corner of each card whose theme she has played to an ending.
            var star = Image(FrameNames.PlayedStar, Picture("frame/p_star"), card, PlayedStar.x, PlayedStar.y, color: PlayedGold, scale: PlayedStarScale);
            star.SetActive(scene.Engine?.Settings.GetInt(FrameNames.PlayedKey(i)) == 1);
            var button = card.AddComponent(new Button());
            button.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
            button.OnClick.Add(() => selection.LoadNextLevel(CardsOpen));
            visuals[i] = look;
        }
        selection.Namess = visuals;

        // Under each card a make-up button (a lipstick and a mirror): it opens the make-up level in that card's theme.
        var makeUp = Empty("MakeUp", ui);
        for (int i = 0; i < FrameNames.ThemeCount; i++)
        {
            var badge = Button(i.ToString(), "makeup/btn_to_makeup", makeUp, -720 + 360 * i, MakeUpLayout.SelectionButtonY,
                () => selection.LoadNextLevel(MakeUpScene.Name), MakeUpLayout.SelectionButtonScale);
            badge.AddComponent(new HeartBeatAnimationEffect { intensity = 1.08f, delay = 2f });
        }

        // The attention loop is started by the screen's own little animation, once, as it opens.
        manager.AddComponent(new AnimationPlayer { Clip = new AnimationClip(0.05f).On(0.01f, () => selection.StartSequence(selection.Animation())) });

        Button("Back", "frame/icon_back", ui, -820, 420, selection.BackToMenu, scale: 0.7f);
    }
}
