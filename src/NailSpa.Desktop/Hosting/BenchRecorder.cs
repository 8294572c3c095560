using System.Diagnostics;
using System.Globalization;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// Measures a benchmark run: time from process start to the first presented frame, the time between
/// consecutive presented frames after a warm-up (the first frames pay for JIT and art), the time parts
/// of a frame took, peak resident memory and, when the run switches scene part-way, the frames around
/// the switch against an equally long stretch of the same run before it, and, when a scripted finger lets go
/// (a tap, or the end of a drag), the longest frame of the half second after it (a panel opening, a view changing).
/// </summary>
public sealed class BenchRecorder
{
    public const int WarmUpFrames = 60;

    /// <summary>Frame at which a switching run opens its second scene.</summary>
    public const int SwitchAtFrame = 180;

    /// <summary>Frames measured on each side of a switch (after it: counted from the new scene's first frame on screen).</summary>
    public const int SwitchWindow = 60;

    /// <summary>Frames measured after the finger lets go.</summary>
    public const int TapWindow = 30;

    /// <summary>How many of the slowest measured frames the report breaks down into their parts.</summary>
    public const int SlowestShown = 5;

    private readonly List<double> frameMs = new();
    private readonly Dictionary<string, List<double>> phaseMs = new(StringComparer.Ordinal);
    // What each part of the frame took, by frame (numbered as presented), to break the slowest frames down.
    private readonly Dictionary<int, List<(string Name, double Ms)>> phasesOfFrame = new();
    private long lastTicks;
    // Per frame (as frameMs): methods compiled on the frame loop's thread, compiling time and garbage collections, to tell a slow frame's cause.
    private readonly List<(long Methods, double JitMs, int Collections)> runtimeOfFrame = new();
    private (long Methods, TimeSpan Jit, int Collections) runtimeBefore;
    // Processor time of every thread of the process (the software GPU's included) when the warm-up ended.
    private TimeSpan processorAtWarmUp;
    private int frames;
    private int? switchFrame;
    private int? shownFrame;
    private long switchTicks;
    private double shownAfterMs;
    private readonly List<int> releaseFrames = new();

    public double FirstFrameMs { get; private set; } = double.NaN;

    // What the main thread compiled, and the blocking full collections, before the first frame was on screen.
    private (long Methods, TimeSpan Jit, int FullCollections) firstFrameRuntime;

    public int Frames => frames;

    public void FramePresented()
    {
        var now = Stopwatch.GetTimestamp();
        var runtime = (System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), System.Runtime.JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0));
        frames++;
        if (frames == 1)
        {
            FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            firstFrameRuntime = (runtime.Item1, runtime.Item2, GC.CollectionCount(2));
        }
        else
        {
            // frameMs[n - 2] is frame n's time: from frame n - 1 on screen to frame n on screen.
            frameMs.Add(Stopwatch.GetElapsedTime(lastTicks, now).TotalMilliseconds);
            runtimeOfFrame.Add((runtime.Item1 - runtimeBefore.Methods, (runtime.Item2 - runtimeBefore.Jit).TotalMilliseconds, runtime.Item3 - runtimeBefore.Collections));
        }
        lastTicks = now;
        runtimeBefore = runtime;
        if (frames == WarmUpFrames)
        {
            processorAtWarmUp = Process.GetCurrentProcess().TotalProcessorTime;
        }
    }

    /// <summary>The run asked for the scene switch, before the frame after <see cref="Frames"/>.</summary>
    public void SwitchAsked()
    {
        switchFrame = frames;
        switchTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>The finger was let go before the frame after <see cref="Frames"/> (counted once the warm-up is over).</summary>
    public void Released()
    {
        if (frames >= WarmUpFrames)
        {
            releaseFrames.Add(frames + 1);
        }
    }

    /// <summary>A newly opened scene went on screen in the frame being drawn.</summary>
    public void SceneShown()
    {
        if (switchFrame is not null && shownFrame is null)
        {
            shownFrame = frames + 1;
            shownAfterMs = Stopwatch.GetElapsedTime(switchTicks).TotalMilliseconds;
        }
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
        var ms = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds;
        list.Add(ms);
        // The parts measured before this frame is presented belong to it.
        if (!phasesOfFrame.TryGetValue(frames + 1, out var parts))
        {
            phasesOfFrame[frames + 1] = parts = new List<(string, double)>();
        }
        parts.Add((name, ms));
    }

    /// <summary>The p-th percentile (0..100) of the values, nearest rank.</summary>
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

    /// <summary>
    /// One line of the process's memory status in MiB (Linux): "VmHWM" is the peak resident size,
    /// "RssAnon" and "RssFile" what is resident now of allocated and of mapped-file memory; NaN where unreadable.
    /// </summary>
    public static double StatusMiB(string field)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                {
                    var kib = line[(field.Length + 1)..].Trim().Split(' ')[0];
                    return double.Parse(kib, CultureInfo.InvariantCulture) / 1024.0;
                }
            }
        }
        catch (IOException)
        {
        }
        return double.NaN;
    }

    /// <summary>The times of frames <paramref name="from"/> up to, not including, <paramref name="to"/> (numbered from 1 as presented).</summary>
    private List<double> Between(int from, int to)
    {
        var first = Math.Max(0, from - 2);
        var last = Math.Min(frameMs.Count, to - 2);
        return last > first ? frameMs.GetRange(first, last - first) : new List<double>();
    }

    public string Report(ViewReport view, string? switchedTo)
    {
        var c = CultureInfo.InvariantCulture;
        var measured = Between(WarmUpFrames + 1, frames + 1);
        var text = new System.Text.StringBuilder();
        text.AppendLine(c, $"bench: view {view.Width}x{view.Height}, {view.Draws} sprite draws in {view.Batches} batches ({view.Hidden} hidden under an opaque picture), {view.Masks} masks, {measured.Count} frames measured");
        text.AppendLine(c, $"bench: first frame {FirstFrameMs:0} ms after process start ({firstFrameRuntime.Methods} methods compiled on the main thread " +
            $"in {firstFrameRuntime.Jit.TotalMilliseconds:0} ms, {firstFrameRuntime.FullCollections} full garbage collections before it)");
        text.Append(c, $"bench: frame time median {Percentile(measured, 50):0.00} ms, p99 {Percentile(measured, 99):0.00} ms, max {(measured.Count > 0 ? measured.Max() : double.NaN):0.00} ms");
        if (frames > WarmUpFrames)
        {
            // Less sensitive to a busy machine than the frame times: the work a frame costs, whoever waited for it.
            var processorMs = (Process.GetCurrentProcess().TotalProcessorTime - processorAtWarmUp).TotalMilliseconds / (frames - WarmUpFrames);
            text.AppendLine().Append(c, $"bench: processor time {processorMs:0.00} ms a frame (every thread of the process)");
        }
        foreach (var (name, times) in phaseMs)
        {
            text.AppendLine().Append(c, $"bench:   {name,-8} median {Percentile(times, 50):0.00} ms, p99 {Percentile(times, 99):0.00} ms");
        }
        // frameMs[i] is frame i + 2's time (see FramePresented).
        var slowest = Enumerable.Range(WarmUpFrames - 1, Math.Max(0, frameMs.Count - (WarmUpFrames - 1)))
            .OrderByDescending(i => frameMs[i]).Take(SlowestShown);
        foreach (var i in slowest)
        {
            var parts = phasesOfFrame.TryGetValue(i + 2, out var list) ? list : [];
            var (methods, jitMs, collections) = runtimeOfFrame[i];
            text.AppendLine().Append(c, $"bench:   slow frame {i + 2}: {frameMs[i]:0.00} ms (")
                .Append(string.Join(", ", parts.Select(p => string.Create(c, $"{p.Name} {p.Ms:0.00}"))))
                .Append(c, $"; {methods} methods compiled on this thread in {jitMs:0.00} ms, {collections} garbage collections)");
        }
        var gc = GC.GetGCMemoryInfo();
        text.AppendLine().Append(c,
            $"bench: memory peak resident {StatusMiB("VmHWM"):0} MiB (now {StatusMiB("RssAnon"):0} allocated, {StatusMiB("RssFile"):0} mapped files), " +
            $"textures {view.TextureBytes / 1048576.0:0} MiB in {view.Textures} textures, managed heap {GC.GetTotalMemory(false) / 1048576.0:0} MiB " +
            $"({gc.TotalCommittedBytes / 1048576.0:0} MiB committed, large objects {gc.GenerationInfo[3].SizeAfterBytes / 1048576.0:0} MiB after the last collection), " +
            $"garbage collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} (generation 0/1/2) pausing {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms");
        if (releaseFrames.Count > 0)
        {
            var longest = releaseFrames.Select(at => (At: at, Ms: Max(Between(at, at + TapWindow)))).ToList();
            text.AppendLine().Append(c, $"bench: after letting go: longest frame {longest.Max(t => t.Ms):0.00} ms (") 
                .Append(string.Join(", ", longest.Select(t => string.Create(c, $"frame {t.At}: {t.Ms:0.00}")))).Append(')');
        }
        if (switchedTo is not null && switchFrame is { } at)
        {
            var quiet = Between(at + 1 - SwitchWindow, at + 1);
            var after = Between(at + 1, (shownFrame ?? frames) + SwitchWindow);
            text.AppendLine().Append(c,
                $"bench: switch to {switchedTo}: longest frame {Max(after):0.00} ms, quiet longest {Max(quiet):0.00} ms, quiet median {Percentile(quiet, 50):0.00} ms, " +
                $"new scene shown {(shownFrame is null ? "never" : $"after {shownAfterMs:0} ms ({shownFrame - at} frames)")}");
        }
        return text.ToString();
    }

    private static double Max(List<double> values) => values.Count > 0 ? values.Max() : double.NaN;
}

/// <summary>What the window drew in the last frame, for the benchmark report.</summary>
public readonly record struct ViewReport(int Width, int Height, int Draws, int Batches, int Hidden, int Masks, long TextureBytes, int Textures);
