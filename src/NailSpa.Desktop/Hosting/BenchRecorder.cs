using System.Diagnostics;
using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// Measures a benchmark run: time from process start to the first presented frame, and the
/// time between consecutive presented frames after a warm-up (the first frames pay for JIT and art).
/// </summary>
public sealed class BenchRecorder
{
    public const int WarmUpFrames = 60;

    private readonly List<double> frameMs = new();
    private readonly Dictionary<string, List<double>> phaseMs = new(StringComparer.Ordinal);
    private long lastTicks;
    private int frames;

    public double FirstFrameMs { get; private set; } = double.NaN;

    public int Frames => frames;

    public void FramePresented()
    {
        var now = Stopwatch.GetTimestamp();
        frames++;
        if (frames == 1)
        {
            FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
        else if (frames > WarmUpFrames)
        {
            frameMs.Add(Stopwatch.GetElapsedTime(lastTicks, now).TotalMilliseconds);
        }
        lastTicks = now;
    }

    /// <summary>Adds the time one part of the frame took (engine step, drawing, presenting), after the warm-up.</summary>
    public void Phase(string name, long startTicks)
    {
        if (frames < WarmUpFrames)
        {
            return;
        }
        if (!phaseMs.TryGetValue(name, out var list))
        {
            phaseMs[name] = list = new List<double>();
        }
        list.Add(Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds);
    }

    /// <summary>The p-th percentile (0..100) of the measured frame times, nearest rank.</summary>
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Report(int viewWidth, int viewHeight, int sprites, int masks)
    {
        var c = CultureInfo.InvariantCulture;
        var text = new System.Text.StringBuilder();
        text.AppendLine(c, $"bench: view {viewWidth}x{viewHeight}, {sprites} sprite draws, {masks} masks, {frameMs.Count} frames measured");
        text.AppendLine(c, $"bench: first frame {FirstFrameMs:0} ms after process start");
        text.Append(c, $"bench: frame time median {Percentile(frameMs, 50):0.00} ms, p99 {Percentile(frameMs, 99):0.00} ms, max {(frameMs.Count > 0 ? frameMs.Max() : double.NaN):0.00} ms");
        foreach (var (name, times) in phaseMs)
        {
            text.AppendLine().Append(c, $"bench:   {name,-8} median {Percentile(times, 50):0.00} ms, p99 {Percentile(times, 99):0.00} ms");
        }
        return text.ToString();
    }
}
