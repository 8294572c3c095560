using NailSpa.Platform;

namespace NailSpa.Game.Album;

/// <summary>Every place, size and time of the album and of the camera at the finishes, in canvas units (1920×1080) and seconds.</summary>
public static class AlbumLayout
{
    /// <summary>The whole screen, for the flash and the dimming.</summary>
    public static readonly Vec2 Screen = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    // The camera at a finish: the camera button, and beside it the little album the photo flies into.
    public const float CameraScale = 0.8f;
    public static readonly Vec2 CameraAlbumOffset = new(-150, 0);
    public const float CameraAlbumScale = 0.6f;
    public static readonly Vec2 FullBadgeOffset = new(46, 46);
    /// <summary>Frames the flash stays whole white (the frames the photo is drawn and read back in), then its fade.</summary>
    public const int FlashHoldFrames = 2;
    public const float FlashTime = 0.45f;
    /// <summary>The flash's fade with calmer motion chosen.</summary>
    public const float CalmFlashTime = 0.15f;
    /// <summary>The photo shows whole for a moment, then flies into the album.</summary>
    public const float PhotoShowTime = 0.5f;
    public const float PhotoFlyTime = 0.6f;
    public const float PhotoShownScale = 1.5f;
    public const float PhotoArrivedScale = 0.12f;
    /// <summary>How high the flying photo's arc rises above the straight way.</summary>
    public const float PhotoArcHeight = 160;
    /// <summary>The little album's hop (a photo lands, or a tap), and the full camera's shake, in degrees.</summary>
    public const float HopGrow = 0.25f, HopTime = 0.5f, FullShakeDegrees = 12;
    /// <summary>The photo on the flying card (inside its white edge), in the card's units.</summary>
    public static readonly Vec2 FlyingPictureSize = new(304, 171);

    // The main menu's album button.
    public static readonly Vec2 MenuAlbum = new(-820, 430);
    public const float MenuAlbumScale = 0.8f;

    // The album scene: a grid of large thumbnails, newest first, scrolling up and down.
    public static readonly Vec2 Grid = new(0, -40);
    public static readonly Vec2 GridSize = new(1560, 860);
    public const int Columns = 4;
    public static readonly Vec2 TileSpacing = new(385, 235);
    public static readonly Vec2 ThumbSize = new(328, 180);
    /// <summary>How many thumbnails are asked for each frame while the album opens, so the first screen is never kept waiting.</summary>
    public const int ThumbsPerFrame = 4;
    /// <summary>Rows beyond the grid's window whose thumbnails are asked for ahead of a scroll, and beyond which they are let go.</summary>
    public const float ThumbsAheadRows = 1, ThumbsKeptRows = 3;
    public static readonly Vec2 EmptyFrame = new(0, -20);
    public static readonly Vec2 EmptyCamera = new(0, -30);
    public const float EmptyCameraScale = 1.3f;

    public static readonly Vec2 Home = new(-840, 440);
    public static readonly Vec2 GrownUps = new(850, -460);
    public const float CornerScale = 0.7f;

    // One photo shown big, with arrows to the next and the one before; a swipe does the same.
    public static readonly Vec2 BigPhotoSize = new(1440, 810);
    public static readonly Vec2 BigPhoto = new(0, -10);
    public static readonly Vec2 Next = new(850, -10);
    public static readonly Vec2 Previous = new(-850, -10);
    public static readonly Vec2 CloseBig = new(840, 440);
    public const float ArrowScale = 0.75f;
    /// <summary>A sideways drag this long (canvas units) turns the page.</summary>
    public const float SwipeDistance = 120f;

    // The grown-ups' bar, once the gate is passed.
    public static readonly Vec2 GrownUpsBar = new(0, 470);
    public static readonly Vec2 Delete = new(-480, 0);
    public static readonly Vec2 CopyAll = new(0, 0);
    public static readonly Vec2 GrownUpsDone = new(480, 0);
    public const float GrownUpsButtonScale = 0.8f;
    public static readonly Vec2 GrownUpsNote = new(0, -490);
    /// <summary>The pale strip the grown-ups' note is written on, so it reads over any photo.</summary>
    public static readonly Vec2 GrownUpsNoteBack = new(1540, 110);
}
