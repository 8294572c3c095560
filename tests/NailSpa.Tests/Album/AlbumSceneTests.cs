/*
 * Tests the album screen over a real folder of photos on disk. Keep writes the photos first, Open
 * then starts a headless host whose album reads the same folder, and Page finds the screen's
 * component in the current scene. The tests tap, swipe and step frames, and compare the page's
 * state with the nodes shown and the files left. The order matters: the photos must be flushed
 * before the host opens.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Album;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Album;

/// <summary>
/// xUnit runs the classes of one collection one after another and creates a new instance for each
/// test. So each test has its own folder, and Dispose clears it away.
/// </summary>
[Collection(GameScenesCollection.Name)]
public sealed class AlbumSceneTests : IDisposable
{
    /// <summary>
    /// The new Guid keeps runs apart, so photos left by an interrupted run can never be counted in
    /// another.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "nailspa-album-scene-" + Guid.NewGuid().ToString("N"));
    private string Photos => Path.Combine(data, PhotoAlbum.FolderName);

    public void Dispose()
    {
        // A test that keeps no photos may never have created the folder, and deleting a missing
        // one would throw.
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    }

    /// <summary>Photos taken an hour apart, kept in the album's folder as a run of the game would have.</summary>
    private void Keep(int count)
    {
        // Photo i is dated i / 60 hours and i % 60 minutes after midnight, so neighbours are one
        // minute apart: photo 8 is from 00:08. The dates are fixed because the photos' ids are
        // made from them, and one test compares those.
        using var album = new PhotoAlbum(Photos, new MemoryLog());
        // Small pictures: the album keeps any size, and these tests look at the files' names, not their pixels.
        for (int i = 0; i < count; i++) album.Add(PhotoPixels.Plain(64, 36, new Rgba(i / 50f, 0.5f, 0.5f, 1)), new DateTime(2027, 1, 1, i / 60, i % 60, 0, DateTimeKind.Utc));
        // Waits for the pictures to be on disk, as the host's own album reads them from there.
        album.Flush();
    }

    /// <summary>
    /// Steps one frame only. The thumbnail test depends on this, as it counts what is asked for
    /// from the first frame on.
    /// </summary>
    private HeadlessHost Open(string scene = AlbumNames.AlbumScene)
    {
        var host = new HeadlessHost(NailSpa.Game.Frame.GameScenes.Registry(), scene, photos: Photos);
        host.Step();
        return host;
    }

    private static AlbumPage Page(HeadlessHost host) => host.Get<AlbumPage>();

    [Fact]
    public void The_menus_picture_frame_opens_the_album_which_with_no_photos_shows_the_empty_frame_and_home_goes_back()
    {
        var host = Open(FrameNames.MainMenuScene);
        host.Tap(host.Named(AlbumNames.MenuAlbumButton));
        host.Step(2);
        Assert.Equal(AlbumNames.AlbumScene, host.SceneName);
        Assert.True(host.Named(AlbumNames.EmptyFrame).ActiveInHierarchy);
        Assert.Empty(host.Named(AlbumNames.GridContent).Children);

        host.Tap(host.Named(AlbumNames.Home));
        host.Step(2);
        Assert.Equal(FrameNames.MainMenuScene, host.SceneName);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_grid_shows_every_photo_newest_first_and_fills_its_thumbnails_in_a_few_a_frame_after_its_first()
    {
        Keep(9);
        var host = Open();
        var page = Page(host);

        Assert.False(host.Named(AlbumNames.EmptyFrame).ActiveInHierarchy);
        Assert.Equal(9, host.Named(AlbumNames.GridContent).Children.Count);
        // The first frame lays out all the tiles but asks for no thumbnail, so opening a full
        // album does not stall. Each later frame asks for at most ThumbsPerFrame, and four such
        // frames must cover the nine.
        Assert.Equal(0, page.ThumbsAsked);
        host.Step();
        Assert.Equal(AlbumLayout.ThumbsPerFrame, page.ThumbsAsked);
        host.Step(3);
        Assert.Equal(9, page.ThumbsAsked);
        var thumbs = Enumerable.Range(0, 9).Select(i => host.Named(AlbumNames.Tile(i)).GetChild(0).GetComponent<UiImage>()!.Sprite!.Art).ToList();
        Assert.Equal(page.Shown.Select(p => PhotoAlbum.ArtPrefix + p.ThumbPath), thumbs);
        // Nine photos have the minutes 0 to 8; reversed, the list starts with 20270101-000800-000,
        // the newest.
        Assert.Equal(Enumerable.Range(0, 9).Reverse().Select(m => $"20270101-00{m:D2}00-000"), page.Shown.Select(p => p.Id));
        // The newest are at the top, left to right.
        var (first, second, fifth) = (host.Named(AlbumNames.Tile(0)).Position, host.Named(AlbumNames.Tile(1)).Position, host.Named(AlbumNames.Tile(4)).Position);
        // Tile 1 is to the right of tile 0 at the same height, and tile 4 is in a lower row, since
        // y grows upwards.
        Assert.True(first.x < second.x && first.y == second.y && fifth.y < first.y);
    }

    [Fact]
    public void A_tap_shows_a_photo_big_and_the_arrows_or_a_swipe_turn_to_the_next_and_the_one_before()
    {
        Keep(3);
        var host = Open();
        var page = Page(host);
        host.Step(2);

        host.Tap(host.Named(AlbumNames.Tile(1)));
        Assert.Equal(1, page.BigIndex);
        var big = host.Named(AlbumNames.BigPhoto).GetComponent<UiImage>()!;
        Assert.Equal(PhotoAlbum.ArtPrefix + page.Shown[1].Path, big.Sprite!.Art);

        host.Tap(host.Named(AlbumNames.Next));
        Assert.Equal(2, page.BigIndex);
        // Three photos have the indices 0 to 2, so next after 2 turns round to 0, and previous
        // from 0 goes back to 2.
        host.Tap(host.Named(AlbumNames.Next));
        Assert.Equal(0, page.BigIndex);
        host.Tap(host.Named(AlbumNames.Previous));
        Assert.Equal(2, page.BigIndex);

        var middle = host.ViewPointOf(big.Node);
        // Presses in the middle of the big photo and moves sideways in 8 steps, as a finger would.
        // A negative dx is a swipe to the left and turns to the next photo.
        void Swipe(float dx)
        {
            host.PressAt(middle);
            host.DragTo(new Vec2(middle.x + dx, middle.y), 8);
            host.Release();
        }
        Swipe(-300);
        Assert.Equal(0, page.BigIndex);
        Swipe(+300);
        Assert.Equal(2, page.BigIndex);
        // Too short to count as a swipe, so the index stays at 2. The picture is compared as well,
        // because index and picture could drift apart.
        Swipe(+20);
        Assert.Equal(2, page.BigIndex);
        Assert.Equal(PhotoAlbum.ArtPrefix + page.Shown[2].Path, big.Sprite!.Art);

        host.Tap(host.Named(AlbumNames.CloseBig));
        // -1 means that no photo is shown big.
        Assert.Equal(-1, page.BigIndex);
        Assert.False(host.Named(AlbumNames.BigView).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_big_views_arrows_show_only_when_there_is_another_photo_to_turn_to(int kept, bool arrows)
    {
        Keep(kept);
        var host = Open();
        host.Step(2);
        host.Tap(host.Named(AlbumNames.Tile(0)));
        Assert.True(host.Named(AlbumNames.BigView).ActiveInHierarchy);
        Assert.Equal(arrows, host.Named(AlbumNames.Next).ActiveInHierarchy);
        Assert.Equal(arrows, host.Named(AlbumNames.Previous).ActiveInHierarchy);
        // The album turns round at its ends, so the last photo still has both.
        Page(host).Open(kept - 1);
        // Opens the last photo by index: for two photos that is 1, where an album that stopped at
        // its end would hide the next arrow.
        Assert.Equal(arrows, host.Named(AlbumNames.Next).ActiveInHierarchy && host.Named(AlbumNames.Previous).ActiveInHierarchy);
    }

    [Fact]
    public void Deleting_down_to_one_photo_takes_the_arrows_away()
    {
        Keep(2);
        var host = Open();
        var page = Page(host);
        host.Step(2);
        // Called directly, without the gate, which has its own test below.
        page.OpenGrownUps();
        host.Tap(host.Named(AlbumNames.Tile(0)));
        Assert.True(host.Named(AlbumNames.Next).ActiveInHierarchy);
        host.Tap(host.Named(AlbumNames.Delete));
        // The photo after the deleted one moves up to its index. From two photos with 0 shown, 0
        // is now the one that is left, and there is nothing to turn to.
        Assert.Equal(0, page.BigIndex);
        Assert.False(host.Named(AlbumNames.Next).ActiveInHierarchy);
        Assert.False(host.Named(AlbumNames.Previous).ActiveInHierarchy);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Deleting_and_copying_are_there_only_behind_the_grown_ups_gate()
    {
        Keep(2);
        var host = Open();
        var page = Page(host);
        var pictures = Path.Combine(data, "Pictures", AlbumPage.CopyFolder);
        // Sends the copies into the test's own folder, so that they can be counted and are removed
        // with it.
        page.CopyTo = () => pictures;
        host.Step(2);
        host.Tap(host.Named(AlbumNames.Tile(0)));
        // Kept before anything is deleted, since afterwards Shown[0] is another photo and its
        // paths could no longer be checked.
        var newest = page.Shown[0];

        // Before the gate there is nothing to press, and asking does nothing.
        Assert.False(host.Named(AlbumNames.GrownUpsBar).ActiveInHierarchy);
        // The methods are called past the hidden buttons, so this tests their own refusal and not
        // just that the bar is out of sight.
        page.DeleteShown();
        page.CopyAll();
        Assert.True(File.Exists(newest.Path));
        Assert.False(Directory.Exists(pictures));
        host.Tap(host.Named(AlbumNames.CloseBig));

        // A wrong answer closes the gate and opens nothing.
        host.Tap(host.Named(AlbumNames.GrownUps));
        var gate = host.Get<GrownUpsGate>();
        // The first key is already wrong, which is enough to close the gate.
        host.Tap(host.Named(AdsNames.GateKey(Enumerable.Range(1, 9).First(d => d != gate.Asked[0]))));
        Assert.False(gate.IsOpen);
        Assert.False(page.GrownUpsOpen);

        host.Tap(host.Named(AlbumNames.GrownUps));
        // The gate is open for a second time, so its numbers are read afresh here and not taken
        // from before the wrong answer.
        foreach (var d in gate.Asked.ToList()) host.Tap(host.Named(AdsNames.GateKey(d)));
        Assert.True(page.GrownUpsOpen);

        host.Tap(host.Named(AlbumNames.CopyAll));
        // Two photos give two files, so the thumbnails are not copied along.
        Assert.Equal(2, Directory.GetFiles(pictures, "*.png").Length);
        // Delete acts on the photo shown big, so it stays hidden while only the grid is open, even
        // for a grown-up.
        Assert.False(host.Named(AlbumNames.Delete).ActiveInHierarchy);
        host.Tap(host.Named(AlbumNames.Tile(0)));
        host.Tap(host.Named(AlbumNames.Delete));
        Assert.False(File.Exists(newest.Path));
        Assert.False(File.Exists(newest.ThumbPath));
        Assert.Single(page.Shown);
        Assert.Equal(0, page.BigIndex);
        // The copies must outlive the photo they were made from.
        Assert.Equal(2, Directory.GetFiles(pictures, "*.png").Length);

        // Gone for good: the album opened again lists the one left.
        Assert.Single(new PhotoAlbum(Photos, new MemoryLog()).Photos);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_grown_ups_corner_says_how_to_make_room_and_opens_the_album_with_delete_and_copy_at_hand()
    {
        Keep(1);
        var host = Open(NailSpa.Game.Corner.CornerNames.Scene);
        var row = host.Named(NailSpa.Game.Corner.CornerNames.Photos);
        // A text is a picture here, and its art name ends with the escaped words, so the note is
        // looked for in that form. Children without a picture or sprite give null, which the
        // comparison with true counts as no match.
        Assert.Contains(row.Children, c => c.GetComponent<UiImage>()?.Sprite?.Art.EndsWith("/" + Uri.EscapeDataString(AlbumPage.CornerNote), StringComparison.Ordinal) == true);

        // Leaves word for the next album scene to open with the grown-ups' bar, without asking the
        // gate again.
        AlbumPage.OpenForGrownUps(host.Engine);
        host.Step(2);
        Assert.Equal(AlbumNames.AlbumScene, host.SceneName);
        Assert.True(Page(host).GrownUpsOpen);

        // Only that once: the child's next visit finds the album as ever.
        host.Tap(host.Named(AlbumNames.Home));
        host.Step(2);
        host.Tap(host.Named(AlbumNames.MenuAlbumButton));
        host.Step(2);
        // The page is looked up anew because the scene was loaded again; the earlier component
        // belonged to the visit before.
        Assert.False(Page(host).GrownUpsOpen);
    }

    [Fact]
    public void A_long_album_shows_the_thumbnails_of_the_rows_in_view_and_a_scroll_brings_the_others_in()
    {
        Keep(48);
        var host = Open();
        var page = Page(host);
        // Thumbnails come a few per frame, so 20 frames give those in view time to be asked for.
        // What is still missing then is left out on purpose.
        host.Step(20);
        // A tile always exists; whether its inner picture has a sprite tells if the thumbnail is
        // held at the moment.
        bool Shows(int tile) => host.Named(AlbumNames.Tile(tile)).GetChild(0).GetComponent<UiImage>()!.Sprite != null;
        // Columns * 4 is the first tile of the fifth row, which must be filled along with the top
        // one.
        Assert.True(Shows(0) && Shows(AlbumLayout.Columns * 4));
        Assert.False(Shows(47), "the oldest, far below, is not asked for yet");
        int shown = page.ThumbsAsked;
        Assert.InRange(shown, 16, 28);

        // The child drags the grid up, to the end.
        for (int i = 0; i < 4; i++)
        {
            // Each drag moves 540 units in 12 steps, and four of them are enough to reach the last
            // row.
            host.PressAt(new Vec2(640, 600));
            host.DragTo(new Vec2(640, 60), 12);
            host.Release();
        }
        host.Step(20);
        Assert.True(Shows(47), "the oldest came in");
        Assert.False(Shows(0), "the newest, far above now, were let go");
        // The count is in the same range as before the scroll although other rows are shown,
        // because the thumbnails let go are no longer counted. It is a ceiling on what a long
        // album holds at once.
        Assert.InRange(page.ThumbsAsked, 16, 28);
    }
}
