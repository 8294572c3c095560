#if NAILSPA_DESKTOP_REFERENCED
using System.Globalization;
using System.Text;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.Desktop;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// The finished nail as the window shows it: a child's play of the level (her presses and drags, frame by frame) is
/// played again in the real window, and each earlier layer still shows in what the window draws under the layers
/// put on after it: choosing another colour, pattern or rainbow changes the finished nail.
/// </summary>
[Collection(GameScenesCollection.Name)]
public sealed class FinishedNailWindowTests(DesktopHostFixture host) : IClassFixture<DesktopHostFixture>
{
    private const int Theme = 1, Finger = 2;

    /// <summary>The layers in the order they go on, with the item chosen and the other item tried in its place.</summary>
    private static readonly (int Layer, string Items, int Item, int Other)[] Layers =
    [
        (ColourLayer, ColourItems, 3, 9),
        (PatternLayer, PatternItems, 2, 5),
        (RainbowLayer, RainbowItems, 0, 4),
        (GlitterLayer, GlitterItems, 1, 1),
    ];

    private static Dictionary<string, int> Choices() => new()
    {
        [FrameNames.ThemeKey] = Theme, [FrameNames.ToneKey] = 0, [FrameNames.InterstitialKey] = 1, [FrameNames.NailSelectionKey] = 1,
    };

    /// <summary>
    /// Plays the level as a child does, with the other item on one layer (or none), writing down the pointer of
    /// every frame; the pointer script, and the large nail's box in view pixels at the end.
    /// </summary>
    private static (string Script, int Frames, (float X0, float Y0, float X1, float Y1) Nail) Play(int changed)
    {
        var settings = new MemorySettings();
        foreach (var (key, value) in Choices()) settings.SetInt(key, value);
        var headless = new HeadlessHost(GameScenes.Registry(), FrameNames.NailArtScene, settings);
        var frames = new List<(float X, float Y, bool Down)>();
        headless.Stepped += () =>
        {
            var input = headless.Engine.Input;
            frames.Add((input.DevicePosition.x, input.DevicePosition.y, input.DeviceDown));
        };
        headless.Step(2);
        var child = new NailArtChild(host: headless);
        child.Tap(child.Nails.done2!);
        headless.Step(2);
        child.PickFinger(Finger);
        for (int i = 0; i < Layers.Length; i++)
        {
            var (layer, items, item, other) = Layers[i];
            child.OpenKind(layer);
            child.PickItem(items, i == changed ? other : item);
            child.SprayToTheEnd(layer);
        }
        headless.Run(1f);

        var nail = child.Layer(ColourLayer);
        var size = nail.GetComponent<SpriteRenderer>()!.Sprite!.WorldSize;
        var corners = new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }
            .Select(c => nail.WorldMatrix.Apply(new Vec2(c.Item1 * size.x / 2, c.Item2 * size.y / 2)))
            .Select(w => headless.Engine.WorldToView(new Vec3(w.x, w.y, 0))).ToArray();
        return (Script(frames), frames.Count, (corners.Min(c => c.x), corners.Min(c => c.y), corners.Max(c => c.x), corners.Max(c => c.y)));
    }

    /// <summary>The frames as the game's pointer script: "x,y" held, "~x,y" up, "*N" for a frame repeated.</summary>
    private static string Script(List<(float X, float Y, bool Down)> frames)
    {
        var script = new StringBuilder();
        for (int i = 0; i < frames.Count;)
        {
            int n = 1;
            while (i + n < frames.Count && frames[i + n] == frames[i]) n++;
            var (x, y, down) = frames[i];
            script.Append(script.Length > 0 ? ";" : "").Append(down ? "" : "~").Append(string.Create(CultureInfo.InvariantCulture, $"{x:0.##},{y:0.##}"));
            if (n > 1) script.Append('*').Append(n);
            i += n;
        }
        return script.ToString();
    }

    /// <summary>Plays the script in the window and reads back what the window drew on its last frame.</summary>
    private PngImage InTheWindow(string script, int frames)
    {
        var data = host.ScratchFile("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), System.Text.Json.JsonSerializer.Serialize(Choices()));
        var file = host.ScratchFile("play.txt");
        File.WriteAllText(file, script);
        var png = host.ScratchFile("nail.png");
        var run = host.Run("--scene", FrameNames.NailArtScene, "--data-dir", data, "--pointer", "@" + file,
            "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", png);
        Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
        return PngImage.Load(png);
    }

    [WindowFact]
    public void In_the_window_every_earlier_layer_of_the_finished_nail_still_shows_under_the_later_ones()
    {
        // The plays are made one after another (the game's scenes share their directors), then played in windows two at a time.
        var plays = Enumerable.Range(-1, Layers.Length).Select(Play).ToArray();
        var shots = plays.AsParallel().AsOrdered().WithDegreeOfParallelism(2).Select(p => InTheWindow(p.Script, p.Frames)).ToArray();

        var (x0, y0, x1, y1) = plays[0].Nail;
        // The middle of the nail, clear of its edges and the finger round it.
        var (left, top, right, bottom) = ((int)(x0 + (x1 - x0) * 0.25f), (int)(y0 + (y1 - y0) * 0.25f), (int)(x1 - (x1 - x0) * 0.25f), (int)(y1 - (y1 - y0) * 0.25f));
        Assert.True(right - left > 20 && bottom - top > 20, $"the large nail is drawn big: {plays[0].Nail}");
        for (int changed = 0; changed < Layers.Length - 1; changed++)
        {
            int pixels = 0, differ = 0;
            for (int y = top; y < bottom; y++)
                for (int x = left; x < right; x++)
                {
                    var (a, b) = (shots[0][x, y], shots[changed + 1][x, y]);
                    pixels++;
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 40) differ++;
                }
            Assert.True(differ > pixels / 8, $"another {Layers[changed].Items} under the later layers changes only {differ} of the nail's {pixels} pixels");
        }
    }
}
#endif
