using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;
using L = NailSpa.Game.Album.AlbumLayout;

namespace NailSpa.Game.Album;

/// <summary>Builds the camera of a finish: what every level's ending calls to let the child keep a photo of her look.</summary>
internal static class CameraCorner
{
    /// <summary>
    /// Puts a camera on <paramref name="canvas"/> at <paramref name="at"/>, shown whenever all of <paramref name="shownWith"/>
    /// are (the finish's panel or button, and its view), with the white flash and the flying photo over the canvas. The photo leaves out
    /// the UI and <paramref name="leaveOut"/> (the scene's panels and tools that are drawn among the world).
    /// </summary>
    public static PhotoCamera Add(Node canvas, Node[] shownWith, Vec2 at, params Node[] leaveOut)
    {
        int theme = Math.Clamp(canvas.Engine?.Settings.GetInt(FrameNames.ThemeKey) ?? 0, 0, FrameNames.ThemeCount - 1);
        var frame = PhotoFrames.Sprite(theme);
        var holder = Empty("PhotoCamera", canvas);
        var camera = holder.AddComponent(new PhotoCamera { ShownWith = shownWith, LeaveOut = leaveOut, PhotoFrame = frame });

        var buttons = camera.Buttons = Empty("CameraButtons", holder, at.x, at.y, active: false);
        var button = camera.Button = Button(AlbumNames.CameraButton, "album/camera", buttons, 0, 0, camera.TakePhoto, scale: L.CameraScale);
        camera.FullBadge = Image(AlbumNames.FullBadge, "album/full", button, L.FullBadgeOffset.x, L.FullBadgeOffset.y, active: false);
        // The little album answers a tap with a hop; it stays in the level (the album opens from the main menu).
        camera.AlbumIcon = Button(AlbumNames.CameraAlbum, "album/album", buttons, L.CameraAlbumOffset.x, L.CameraAlbumOffset.y, camera.HopAlbum, scale: L.CameraAlbumScale);

        camera.Flash = Image(AlbumNames.Flash, Picture("frame/fade"), holder, 0, 0, L.Screen, active: false)
            .GetComponent<UiImage>();
        var flying = camera.FlyingPhoto = Image(AlbumNames.FlyingPhoto, "album/card", holder, 0, 0, active: false);
        // Once kept, the photo itself (in the frame it is kept in) is on the card.
        camera.FlyingPicture = Image("Photo", (Sprite?)null, flying, 0, 0, L.FlyingPictureSize, active: false).GetComponent<UiImage>();
        return camera;
    }
}
