using NailSpa.Game.Frame;

namespace NailSpa.Game.Album;

/// <summary>The names of the album scene and of the camera at the finishes, which scenes, behaviours and tests share.</summary>
public static class AlbumNames
{
    public const string AlbumScene = "Album";

    // The camera at a finish.
    public const string CameraButton = "CameraButton";
    /// <summary>The little album the photo flies into.</summary>
    public const string CameraAlbum = "CameraAlbum";
    /// <summary>The badge on the camera once the album is full.</summary>
    public const string FullBadge = "AlbumFull";
    public const string Flash = "Flash";
    public const string FlyingPhoto = "FlyingPhoto";

    // The main menu's way in.
    public const string MenuAlbumButton = "AlbumButton";

    // The album scene.
    public const string Page = "AlbumPage";
    public const string Grid = "Grid";
    public const string GridContent = "PhotoGrid";
    /// <summary>A photo's tile in the grid is named by its place, newest first: "Tile0", "Tile1"...</summary>
    public const string TilePrefix = "Tile";
    public const string EmptyFrame = "EmptyFrame";
    public const string BigView = "BigView";
    public const string BigPhoto = "BigPhoto";
    public const string Next = "NextPhoto";
    public const string Previous = "PreviousPhoto";
    public const string CloseBig = "CloseBig";
    public const string Home = "AlbumHome";
    public const string GrownUps = "AlbumGrownUps";

    // The grown-ups' part of the album (words are fine there).
    public const string GrownUpsBar = "GrownUpsBar";
    public const string Delete = "Delete";
    public const string CopyAll = "CopyAll";
    public const string GrownUpsDone = "GrownUpsDone";
    public const string GrownUpsNote = "GrownUpsNote";

    public static string Tile(int index) => TilePrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The scene the album's home button goes back to.</summary>
    public const string HomeScene = FrameNames.MainMenuScene;
}
