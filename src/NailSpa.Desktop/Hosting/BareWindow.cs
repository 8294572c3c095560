using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaGame = Microsoft.Xna.Framework.Game;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The benchmark's floor: a window made exactly like the game's (size, buffer formats, no vsync) that only
/// clears and presents, measured the same way. What the game costs is read against it.
/// </summary>
public sealed class BareWindow : XnaGame
{
    private readonly HostOptions options;
    private readonly BenchRecorder bench = new();

    public BareWindow(HostOptions options)
    {
        this.options = options;
        _ = DesktopHost.CreateGraphics(this, options);
        Window.Title = "Nail Spa";
    }

    protected override void Draw(XnaGameTime gameTime) =>
        GraphicsDevice.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Color.CornflowerBlue, 1f, 0);

    protected override void EndDraw()
    {
        base.EndDraw();
        bench.FramePresented();
        if (bench.Frames == options.RunFrames)
        {
            var pp = GraphicsDevice.PresentationParameters;
            Console.WriteLine(bench.Report(new ViewReport(pp.BackBufferWidth, pp.BackBufferHeight, 0, 0, 0, 0, 0, 0), switchedTo: null));
            Exit();
        }
    }
}
