using System.Runtime.CompilerServices;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Album.AlbumLayout;

namespace NailSpa.Game.Album;

/// <summary>
/// The album: every photo the child took, newest first, as large thumbnails in a grid that scrolls; a tap shows one
/// big, with arrows (or a swipe) to the next and the one before. Thumbnails are asked for a few a frame once the
/// album is on screen, so it opens at once and fills in, and only for the rows in view or near it, so a long album
/// keeps few pictures at a time. With no photos it shows an empty frame with the camera.
/// Behind the grown-ups' gate, a grown-up may delete the photo shown or copy every photo to the Pictures folder.
/// </summary>
public sealed class AlbumPage : Behaviour
{
    public const string HelpNote = "Tap a photo to see it big. Delete removes the photo shown; Copy puts every photo in your Pictures folder.";
    public const string FullNote = "The album is full: its photos take more than 500 MB, so the camera takes no more. " +
        "To make room, copy the photos to Pictures, then delete the ones you no longer need here.";
    // The photos' row of the grown-ups' corner: how to make room, and the way into the album's grown-ups' part.
    public const string CornerLabel = "Photos";
    public const string CornerNote = "Full at 500 MB; to make room, Open, copy to Pictures, delete some.";
    public const string CornerButton = "Open";

    /// <summary>The folder made in the user's Pictures for the copies.</summary>
    public const string CopyFolder = "Nail Spa";

    public Node? Content;
    public ScrollView? Grid;
    public Node? EmptyState;
    public Node? BigView;
    public UiImage? BigPhoto;
    public Node? GrownUpsBar;
    public Node? DeleteButton;
    public Node? NextArrow;
    public Node? PreviousArrow;
    public UiImage? Note;
    public Sprite? Slot;
    /// <summary>Where the grown-ups' copy goes: a folder in the user's Pictures.</summary>
    public Func<string> CopyTo = () => Path.Combine(PhotoAlbum.PicturesFolder(), CopyFolder);

    private readonly List<(Node Tile, UiImage Thumb)> tiles = new();
    private IReadOnlyList<Photo> photos = [];
    private int seenVersion = -1;
    private int framesShown;
    private Vec2? swipeFrom;

    /// <summary>
    /// The games whose grown-ups' corner (already past the gate) has just opened the album: that album opens with its
    /// grown-ups' part. Kept per game, so one game's corner never opens another's album for grown-ups.
    /// </summary>
    private static readonly ConditionalWeakTable<Engine, object> GrownUpsNext = new();

    /// <summary>The corner's way in: opens the album with deleting and copying at hand.</summary>
    public static void OpenForGrownUps(Engine engine)
    {
        GrownUpsNext.AddOrUpdate(engine, engine);
        engine.Scenes.Load(AlbumNames.AlbumScene);
    }

    protected override void Start()
    {
        if (!GrownUpsNext.Remove(Engine)) return;
        OpenGrownUps();
    }

    /// <summary>The photos as the album shows them, newest first.</summary>
    public IReadOnlyList<Photo> Shown => photos;

    /// <summary>Which photo is shown big, or -1 while the grid shows.</summary>
    public int BigIndex { get; private set; } = -1;

    public bool GrownUpsOpen => GrownUpsBar?.ActiveSelf ?? false;

    /// <summary>Thumbnails shown now (those of the rows in view and near it; the rest come a few a frame).</summary>
    public int ThumbsAsked => tiles.Count(t => t.Thumb.Sprite != null);

    protected override void Update()
    {
        if (Engine.Photos.Version != seenVersion) Refresh();
        // The album's first frame shows the grid's frames alone; then the thumbnails are asked for a few at a time.
        if (framesShown++ > 0) FillThumbnails();
        FollowSwipe();
    }

    /// <summary>Asks for a few thumbnails of the rows in view (or about to be), newest first; lets go of those far out of view.</summary>
    private void FillThumbnails()
    {
        if (Content == null) return;
        int asked = 0;
        for (int i = 0; i < tiles.Count; i++)
        {
            var (tile, thumb) = tiles[i];
            float fromMiddle = MathF.Abs(tile.LocalPosition.y + Content.LocalPosition.y);
            if (fromMiddle > L.GridSize.y / 2 + L.ThumbsKeptRows * L.TileSpacing.y)
            {
                if (thumb.Sprite == null) continue;
                thumb.Sprite = null;
                thumb.Node.SetActive(false);
            }
            else if (thumb.Sprite == null && fromMiddle <= L.GridSize.y / 2 + L.ThumbsAheadRows * L.TileSpacing.y && asked++ < L.ThumbsPerFrame)
            {
                thumb.Sprite = PhotoAlbum.Thumbnail(photos[i]);
                thumb.Node.SetActive(true);
            }
        }
    }

    /// <summary>Bound to a tile: shows its photo big.</summary>
    public void Open(int index)
    {
        if (index < 0 || index >= photos.Count || BigView == null || BigPhoto == null) return;
        BigIndex = index;
        BigPhoto.Sprite = PhotoAlbum.Picture(photos[index]);
        BigView.SetActive(true);
        DeleteButton?.SetActive(GrownUpsOpen);
        // The album turns round at its ends, so the arrows lead somewhere whenever there is another photo.
        bool another = photos.Count > 1;
        NextArrow?.SetActive(another);
        PreviousArrow?.SetActive(another);
    }

    public void Next() => Turn(+1);

    public void Previous() => Turn(-1);

    /// <summary>Back from the big photo to the grid.</summary>
    public void CloseBig()
    {
        BigIndex = -1;
        BigView?.SetActive(false);
        DeleteButton?.SetActive(false);
    }

    public void Home() => Scenes.Load(AlbumNames.HomeScene);

    /// <summary>The padlock: the grown-ups' part opens only once the gate is answered.</summary>
    public void AskGrownUps() => GrownUpsGate.Ask(Node.Scene!, OpenGrownUps);

    public void OpenGrownUps()
    {
        GrownUpsBar?.SetActive(true);
        DeleteButton?.SetActive(BigIndex >= 0);
        Say(Engine.Photos.IsFull ? FullNote : HelpNote);
    }

    public void CloseGrownUps() => GrownUpsBar?.SetActive(false);

    /// <summary>The grown-ups' delete: removes the photo shown big.</summary>
    public void DeleteShown()
    {
        if (!GrownUpsOpen || BigIndex < 0 || BigIndex >= photos.Count) return;
        int at = BigIndex;
        if (!Engine.Photos.Delete(photos[at]))
        {
            Say("That photo could not be deleted.");
            return;
        }
        Refresh();
        if (photos.Count == 0) CloseBig();
        else Open(Math.Min(at, photos.Count - 1));
        Say("The photo was deleted.");
    }

    /// <summary>The grown-ups' copy: every photo into a folder of the user's Pictures.</summary>
    public void CopyAll()
    {
        if (!GrownUpsOpen) return;
        var folder = CopyTo();
        int copied = Engine.Photos.CopyAll(folder);
        Say(copied < 0 ? $"The photos could not be copied to {folder}." : $"{copied} new photos copied to {folder}.");
    }

    private void Turn(int step)
    {
        if (BigIndex < 0 || photos.Count == 0) return;
        Open((BigIndex + step + photos.Count) % photos.Count);
    }

    /// <summary>A sideways drag over the big photo turns to the next one (leftwards) or the one before.</summary>
    private void FollowSwipe()
    {
        if (BigIndex < 0)
        {
            swipeFrom = null;
            return;
        }
        var at = Engine.ViewToCanvas(Input.Position);
        if (Input.PressedThisFrame) swipeFrom = at;
        if (!Input.ReleasedThisFrame || swipeFrom is not { } from) return;
        swipeFrom = null;
        float dx = at.x - from.x;
        if (MathF.Abs(dx) < L.SwipeDistance || MathF.Abs(dx) < MathF.Abs(at.y - from.y)) return;
        if (dx < 0) Next();
        else Previous();
    }

    private void Say(string text)
    {
        if (Note == null) return;
        Note.Sprite = Words.Sprite(Words.Body, text);
        Note.SetNativeSize();
    }

    /// <summary>Lays out one tile a photo, newest first, and shows the empty frame when there are none.</summary>
    private void Refresh()
    {
        seenVersion = Engine.Photos.Version;
        photos = Engine.Photos.Photos;
        EmptyState?.SetActive(photos.Count == 0);
        if (Content == null || Grid == null) return;
        foreach (var (tile, _) in tiles) Engine.Destroy(tile);
        tiles.Clear();
        int rows = (photos.Count + L.Columns - 1) / L.Columns;
        float height = MathF.Max(L.GridSize.y, rows * L.TileSpacing.y + L.TileSpacing.y - L.ThumbSize.y);
        Grid.ContentSize = new Vec2(L.GridSize.x, height);
        for (int i = 0; i < photos.Count; i++)
        {
            int index = i;
            float x = (i % L.Columns - (L.Columns - 1) / 2f) * L.TileSpacing.x;
            float y = height / 2 - (i / L.Columns + 0.5f) * L.TileSpacing.y - (L.TileSpacing.y - L.ThumbSize.y) / 2;
            var tile = Image(AlbumNames.Tile(i), Slot, Content, x, y, hits: true);
            var button = tile.AddComponent(new Button());
            button.OnClick.Add(() => SoundsManagerr.instance?.TouchSound?.Play());
            button.OnClick.Add(() => Open(index));
            var thumb = Image("Thumb", (Sprite?)null, tile, 0, 0, L.ThumbSize, active: false).GetComponent<UiImage>()!;
            tiles.Add((tile, thumb));
        }
        // Newest first: the grid opens at its top.
        Content.LocalPosition = new Vec3(0, -(height - L.GridSize.y) / 2, 0);
    }
}
