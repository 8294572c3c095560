using System.Collections;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using L = NailSpa.Game.Album.AlbumLayout;

namespace NailSpa.Game.Album;

/// <summary>
/// The camera at a finish: a tap takes a photo of the girl and her world (none of the buttons, panels or hint hand),
/// with a white flash and the capture cue, and the photo flies into the little album beside the camera. Once the
/// album is full the camera wears a badge and takes no more; the grown-ups' corner says how to make room.
/// </summary>
public sealed class PhotoCamera : Behaviour
{
    /// <summary>The finish the camera belongs to (its panel or button, and its view): the camera shows while all of them do.</summary>
    public Node[] ShownWith = [];
    /// <summary>The camera button and the little album, shown with the finish.</summary>
    public Node? Buttons;
    public Node? Button;
    public Node? FullBadge;
    /// <summary>The little album the photo flies into.</summary>
    public Node? AlbumIcon;
    public UiImage? Flash;
    /// <summary>The photo that flies: a card in the theme's frame, showing the photo itself once it is kept.</summary>
    public Node? FlyingPhoto;
    public UiImage? FlyingPicture;
    /// <summary>The scene's nodes that stay out of the photo besides its UI (tools and panels drawn in the world).</summary>
    public Node[] LeaveOut = [];
    /// <summary>The frame round the photo, in the theme's colours.</summary>
    public Sprite? PhotoFrame;

    private bool busy;
    private bool calm;
    private int versionAtShot;

    /// <summary>Bound to the camera button.</summary>
    public void TakePhoto()
    {
        if (busy) return;
        if (Engine.Photos.IsFull)
        {
            if (Button != null) Tween.PunchRotation(Button, new Vec3(0, 0, L.FullShakeDegrees), L.HopTime);
            return;
        }
        var leaveOut = new HashSet<Node>(LeaveOut.Where(n => n != null));
        versionAtShot = Engine.Photos.Version;
        if (FlyingPicture != null) FlyingPicture.Node.SetActive(false);
        Engine.Photograph(leaveOut, PhotoFrame is { } frame ? PhotoFrames.Draw(frame) : null);
        SoundsManagerr.PlayOnce(SoundsManagerr.instance?.captureSound);
        // The flash is up, whole, in this very frame: the screen under it is not drawn while the photo is.
        if (Flash != null)
        {
            Flash.Color = Flash.Color.WithAlpha(1);
            Flash.Node.SetActive(true);
        }
        busy = true;
        // With calmer motion chosen, the flash is over sooner and the photo flies straight.
        calm = Corner.GrownUpChoices.CalmIn(Settings);
        StartSequence(Develop());
    }

    /// <summary>Bound to the little album: it hops, as it does when a photo lands in it.</summary>
    public void HopAlbum()
    {
        if (AlbumIcon != null && Tween.On(AlbumIcon).Count == 0) Tween.PunchScale(AlbumIcon, new Vec3(L.HopGrow, L.HopGrow, 0), L.HopTime);
    }

    protected override void Update()
    {
        bool shown = ShownWith.Length > 0 && Array.TrueForAll(ShownWith, n => n.ActiveInHierarchy);
        if (Buttons != null && Buttons.ActiveSelf != shown) Buttons.SetActive(shown);
        bool full = Engine.Photos.IsFull;
        if (FullBadge != null && FullBadge.ActiveSelf != full) FullBadge.SetActive(full);
    }

    /// <summary>Once the album has kept the photo (a few frames after the flash), the flying card shows it.</summary>
    private void ShowKeptPhoto()
    {
        if (FlyingPicture == null || FlyingPicture.Node.ActiveSelf || Engine.Photos.Version == versionAtShot) return;
        if (Engine.Photos.Photos.FirstOrDefault() is not { Path: not null } kept) return;
        FlyingPicture.Sprite = PhotoAlbum.Thumbnail(kept);
        FlyingPicture.Node.SetActive(true);
    }

    private IEnumerator Develop()
    {
        if (Flash != null)
        {
            for (int i = 0; i < L.FlashHoldFrames; i++) yield return null;
            float fade = calm ? L.CalmFlashTime : L.FlashTime;
            for (float t = 0; t < fade; t += Time.FrameDelta)
            {
                Flash.Color = Flash.Color.WithAlpha(1 - t / fade);
                yield return null;
            }
            Flash.Node.SetActive(false);
        }
        if (FlyingPhoto != null && AlbumIcon != null)
        {
            var from = Vec3.Zero;
            var to = AlbumIcon.Position - FlyingPhoto.Parent!.Position;
            FlyingPhoto.LocalPosition = from;
            FlyingPhoto.LocalScale = new Vec3(L.PhotoShownScale, L.PhotoShownScale, 1);
            FlyingPhoto.SetActive(true);
            for (float t = 0; t < L.PhotoShowTime; t += Time.FrameDelta)
            {
                ShowKeptPhoto();
                yield return null;
            }
            for (float t = 0; t < L.PhotoFlyTime; t += Time.FrameDelta)
            {
                ShowKeptPhoto();
                float u = t / L.PhotoFlyTime;
                float e = u * u * (3 - 2 * u);
                float s = L.PhotoShownScale + (L.PhotoArrivedScale - L.PhotoShownScale) * e;
                // A little arc on the way, as if tossed into the album.
                FlyingPhoto.LocalPosition = new Vec3(from.x + (to.x - from.x) * e, from.y + (to.y - from.y) * e + (calm ? 0 : L.PhotoArcHeight) * MathF.Sin(MathF.PI * u), 0);
                FlyingPhoto.LocalScale = new Vec3(s, s, 1);
                yield return null;
            }
            FlyingPhoto.SetActive(false);
            HopAlbum();
        }
        busy = false;
    }
}
