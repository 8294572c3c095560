using NailSpa.Game.Ads;
using NailSpa.Game.Common;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame.Ways;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Frame;

/// <summary>The main menu: a big play button that breathes and wiggles, and two small corner buttons for grown-ups.</summary>
internal static class MainMenuScene
{
    public const string Name = FrameNames.MainMenuScene;

    public static void Build(Scene scene)
    {
        scene.Add(Camera());
        var back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        Image("Background", "frame/menu_bg", back, 0, 0, new Vec2(1920, 1080));
        var ui = scene.Add(Canvas(FrameNames.MainCanvas));
        var page = new MainPage();
        scene.Add(Empty("MainPage")).AddComponent(page);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);
        // The advertising controller starts with the game and stays; later visits' copies remove themselves.
        scene.Add(Empty(AdsNames.ControllerNode)).AddComponent(new AdsController());

        var logo = Image("Logo", "frame/menu_logo", ui, 0, 230, scale: 0.95f);
        logo.AddComponent(new MoveHelperGen { FinalScale = new Vec3(0, 250, 0), loopType = LoopType.pingPong, time = 1.6f });

        // The play button's parts live at world-like scale (1 unit = 100 canvas units), so its idle punch reads as a wiggle.
        var glowHolder = Empty("PlayButton2", ui, 0, -210);
        var glow = Image("Glow", "frame/play_glow", glowHolder, 0, 0, active: false);
        glow.AddComponent(new RotateHelper { FinalScale = new Vec3(0, 0, 180), loopType = LoopType.loop, time = 3f });
        var play = Empty(FrameNames.PlayButton, ui, 0, -210);
        play.LocalScale = new Vec3(100, 100, 1);
        var body = Image(FrameNames.PlayButtonFace, Picture("frame/play_base"), play, 0, 0, new Vec2(3.6f, 3.6f), hits: true);
        Image("Arrow", Picture("frame/play_arrow"), play, 0.12f, 0, new Vec2(1.7f, 1.9f));
        var button = body.AddComponent(new Button());
        // One switch starts here; the grown-ups' buttons below come last.
        ScanTurn.Put(body, ScanTurn.First);
        button.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
        button.OnClick.Add(page.Play);
        play.AddComponent(new HeartBeatAnimationEffect { intensity = 1.08f, delay = 0.5f });
        play.AddComponent(new AnimationPlayer { Clip = new AnimationClip(1.6f, loop: true).On(0.8f, page.animateBUtton) });
        page.PlayButton = play;
        page.PlayButton2 = glowHolder;

        // Everything that leaves the game, and the grown-ups' corner, waits behind the grown-ups' gate.
        ScanTurn.Put(Button(FrameNames.MoreGamesButton, "frame/icon_more_games", ui, -820, -430, () => GrownUpsGate.Ask(scene, page.MoreGame), scale: 0.7f), ScanTurn.Last);
        // On the floor beside the games button, clear of the plant pots.
        ScanTurn.Put(Button(FrameNames.RateUsButton, "frame/icon_rate", ui, -660, -430, () => GrownUpsGate.Ask(scene, page.RateUs), scale: 0.7f), ScanTurn.Last);
        var grownUps = AdsLayout.MenuGrownUps;
        ScanTurn.Put(Button(AdsNames.GrownUpsButton, "ads/icon_grownups", ui, grownUps.x, grownUps.y, () => GrownUpsGate.Ask(scene, OpenCorner),
            scale: AdsLayout.MenuGrownUpsScale), ScanTurn.Last);

        // The album of the child's photos: a picture frame, no words, and no gate (nothing leaves the game).
        var album = Album.AlbumLayout.MenuAlbum;
        Button(Album.AlbumNames.MenuAlbumButton, "album/album", ui, album.x, album.y, () => scene.Engine.Scenes.Load(Album.AlbumNames.AlbumScene),
            scale: Album.AlbumLayout.MenuAlbumScale);

        // Built up front (hidden) so its pictures are made with the menu's; later scenes build theirs when asked.
        GrownUpsGateBuilder.Build(scene);

        void OpenCorner() => scene.Engine.Scenes.Load(CornerNames.Scene);

    }
}
