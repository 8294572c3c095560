/*
 * Assembles the album's node tree once and wires it to a single AlbumPage, which does the work
 * afterwards. Build makes the page first, then stores the nodes the page must reach in its fields
 * and binds the buttons to its methods. The empty frame, the big view and the grown-ups' bar start
 * inactive, and nothing here shows them. No state is kept in this class, and positions and scales
 * come from AlbumLayout.
 */
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.Ads;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Album.AlbumLayout;

namespace NailSpa.Game.Album;

/// <summary>Builds the album scene "Album": the grid of photos, the big view, the empty frame, home, and the grown-ups' bar behind the padlock.</summary>
internal static class AlbumScene
{
    public const string Name = AlbumNames.AlbumScene;

    /// <summary>
    /// Drawn as a sprite at its own size; nothing here fits the words to the button art, so check
    /// longer text by eye.
    /// </summary>
    public const string DeleteLabel = "Delete this photo";
    public const string CopyLabel = "Copy all to Pictures";
    public const string DoneLabel = "Done";

    public static void Build(Scene scene)
    {
        scene.Add(Camera());
        var back = scene.Add(Canvas("BackCanvas", behindWorld: true));
        Image("Background", "frame/selection_bg", back, 0, 0, L.Screen);
        var ui = scene.Add(Canvas(FrameNames.MainCanvas));
        // Made before the buttons because they bind its methods. Its node fields are still unset
        // when it is added to the scene and fill up further down, so code that runs on adding
        // cannot count on them.
        var page = new AlbumPage { Slot = Picture("album/slot") };
        scene.Add(Empty(AlbumNames.Page)).AddComponent(page);
        SoundBank.Build(scene.Add(Empty("Sounds")));
        CommonNodes.ExitPanel(scene);

        // The grid is the window its photos scroll in (up and down).
        var grid = Image(AlbumNames.Grid, (Sprite?)null, ui, L.Grid.x, L.Grid.y, L.GridSize, hits: true, color: new Rgba(1, 1, 1, 0));
        var content = Empty(AlbumNames.GridContent, grid);
        // The content starts exactly as large as its window; no photos are added here.
        page.Grid = grid.AddComponent(new ScrollView { Horizontal = false, Content = content, ContentSize = L.GridSize });
        page.Content = content;

        // No photos yet: an empty frame holding the camera, asking for a first photo.
        var empty = page.EmptyState = Image(AlbumNames.EmptyFrame, "album/empty", ui, L.EmptyFrame.x, L.EmptyFrame.y, active: false);
        var camera = Image("Camera", "album/camera", empty, L.EmptyCamera.x, L.EmptyCamera.y, scale: L.EmptyCameraScale);
        camera.AddComponent(new HeartBeatAnimationEffect { intensity = 1.08f, delay = 0.5f });

        Button(AlbumNames.Home, "frame/icon_home", ui, L.Home.x, L.Home.y, page.Home, scale: L.CornerScale);
        Button(AlbumNames.GrownUps, "ads/icon_grownups", ui, L.GrownUps.x, L.GrownUps.y, page.AskGrownUps, scale: L.CornerScale);

        // One photo big, over the grid.
        var big = page.BigView = Empty(AlbumNames.BigView, ui, active: false);
        // Made first in the big view, so the photo and arrows lie over it.
        Image("Dim", Picture("frame/dim"), big, 0, 0, L.Screen, hits: true, color: new Rgba(0.2f, 0.05f, 0.25f, 0.6f));
        page.BigPhoto = Image(AlbumNames.BigPhoto, (Sprite?)null, big, L.BigPhoto.x, L.BigPhoto.y, L.BigPhotoSize, hits: true).GetComponent<UiImage>();
        page.NextArrow = Button(AlbumNames.Next, "frame/icon_next", big, L.Next.x, L.Next.y, page.Next, scale: L.ArrowScale);
        page.PreviousArrow = Button(AlbumNames.Previous, "frame/icon_back", big, L.Previous.x, L.Previous.y, page.Previous, scale: L.ArrowScale);
        Button(AlbumNames.CloseBig, "ads/icon_close", big, L.CloseBig.x, L.CloseBig.y, page.CloseBig, scale: L.ArrowScale);

        // The grown-ups' bar: plain words, only after the gate.
        var bar = page.GrownUpsBar = Empty(AlbumNames.GrownUpsBar, ui, L.GrownUpsBar.x, L.GrownUpsBar.y, active: false);
        page.DeleteButton = WordsButton(AlbumNames.Delete, DeleteLabel, "ads/btn_decline", bar, L.Delete, page.DeleteShown);
        WordsButton(AlbumNames.CopyAll, CopyLabel, "ads/btn_agree", bar, L.CopyAll, page.CopyAll);
        WordsButton(AlbumNames.GrownUpsDone, DoneLabel, "ads/btn_agree", bar, L.GrownUpsDone, page.CloseGrownUps);
        // The bar's children are placed relative to the bar, but the note's position is given in
        // the bar's own space, hence the subtraction: a bar at y -300 and a note at y -200 give
        // 100. The three button positions are offsets already.
        var note = L.GrownUpsNote - L.GrownUpsBar;
        Image("NoteBack", Picture("frame/fade"), bar, note.x, note.y, L.GrownUpsNoteBack, color: new Rgba(1, 0.98f, 1, 0.92f));
        page.Note = Image(AlbumNames.GrownUpsNote, Words.Sprite(Words.Body, AlbumPage.HelpNote), bar, note.x, note.y).GetComponent<UiImage>();

        GrownUpsGateBuilder.Build(scene);
    }

    /// <summary>
    /// Places the button relative to its parent. The label is the button's child, so it takes on
    /// the button's scale and is hidden along with it.
    /// </summary>
    private static Node WordsButton(string name, string label, string art, Node parent, Vec2 at, Action act)
    {
        var b = Button(name, art, parent, at.x, at.y, act, scale: L.GrownUpsButtonScale);
        Image("Label", Words.Sprite(Words.Button, label), b, 0, 0);
        return b;
    }
}
