using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Rendering;
using NailSpa.Platform;

namespace NailSpa.Desktop.Capture;

/// <summary>
/// Prints the game's photos on the GPU: a shot is drawn into an off-screen picture of the photo's size (whatever the
/// window's) on the frame after it was taken, once its pictures are all in, and read back one frame later, when the
/// GPU has long finished it, so the frame never waits on it; the album encodes and keeps the pixels on its worker.
/// Main thread only, like the renderer.
/// </summary>
public sealed class PhotoDarkroom : IPhotoPrinter, IDisposable
{
    /// <summary>The most frames a shot waits for a picture it draws (its frame), before it is printed with what is there.</summary>
    public const int WaitFrames = 30;

    private readonly GraphicsDevice device;
    private readonly Queue<(PhotoShot Shot, PhotoAlbum Album)> waiting = new();
    private (PhotoShot Shot, PhotoAlbum Album)? drawn;
    private RenderTarget2D? target;
    private int waitedFrames;
    private Task handedOver = Task.CompletedTask;

    public PhotoDarkroom(GraphicsDevice device) => this.device = device;

    /// <summary>Shots taken and not yet handed to their album.</summary>
    public int Pending => waiting.Count + (drawn is null ? 0 : 1);

    public void Print(PhotoShot shot, PhotoAlbum album) => waiting.Enqueue((shot, album));

    /// <summary>Once a frame, before the frame itself is drawn: reads back the shot drawn last frame, then draws the next.</summary>
    public void Work(FrameRenderer renderer, TextureCache textures)
    {
        if (drawn is { } done && target is { } picture)
        {
            drawn = null;
            var colours = new Color[picture.Width * picture.Height];
            picture.GetData(colours);
            var (width, height) = (picture.Width, picture.Height);
            var before = handedOver;
            handedOver = Task.Run(async () =>
            {
                await before;
                done.Album.Add(new PhotoPixels(width, height, Opaque(colours)), done.Shot.Taken);
            });
        }
        if (!waiting.TryPeek(out var next))
        {
            return;
        }
        if (!textures.Prepare(next.Shot.Frame) && ++waitedFrames < WaitFrames)
        {
            return;
        }
        waitedFrames = 0;
        waiting.Dequeue();
        target ??= new RenderTarget2D(device, next.Shot.Width, next.Shot.Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
        renderer.Draw(next.Shot.Frame, target, new Rectangle(0, 0, target.Width, target.Height));
        drawn = next;
    }

    /// <summary>When the game closes: prints what is still waiting and hands every photo to its album, so none taken is lost.</summary>
    public void Finish(FrameRenderer renderer, TextureCache textures)
    {
        for (var i = 0; i < 2 * WaitFrames && Pending > 0; i++)
        {
            Work(renderer, textures);
        }
        handedOver.Wait(TimeSpan.FromSeconds(10));
    }

    public void Dispose() => target?.Dispose();

    private static byte[] Opaque(Color[] colours)
    {
        var bytes = MemoryMarshal.AsBytes(colours.AsSpan()).ToArray();
        for (var i = 3; i < bytes.Length; i += 4)
        {
            bytes[i] = 255;
        }
        return bytes;
    }
}
