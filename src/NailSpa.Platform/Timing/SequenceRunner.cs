using System.Collections;

namespace NailSpa.Platform;

/// <summary>Runs timed sequences: each resumes on the first frame at or past the end of its wait.</summary>
public sealed class SequenceRunner
{
    private readonly Engine engine;
    private readonly List<Sequence> running = new();

    // Frame lengths and waits are floats summed into a double clock, so five 0.02 s frames add up to a hair
    // under 0.1 s. A wait counts as over when the clock is within this slack of its end (far shorter than any frame).
    private const double Slack = 1e-4;

    internal SequenceRunner(Engine engine) => this.engine = engine;

    public int Count => running.Count(s => !s.IsDone);

    internal Sequence Start(Behaviour owner, IEnumerator routine)
    {
        var seq = new Sequence(owner, routine);
        running.Add(seq);
        Advance(seq);
        return seq;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var s in running)
            if (s.Owner == owner) s.IsDone = true;
    }

    internal void StopAllOf(IEnumerable<Behaviour> owners)
    {
        var set = owners.ToHashSet();
        foreach (var s in running)
            if (set.Contains(s.Owner)) s.IsDone = true;
    }

    internal void Resume()
    {
        int count = running.Count;
        int frame = engine.Time.FrameCount;
        double now = engine.Time.Now;
        for (int i = 0; i < count; i++)
        {
            var s = running[i];
            if (s.IsDone || s.YieldFrame >= frame) continue;
            if (s.Owner.Destroyed) { s.IsDone = true; continue; }
            if (s.WaitsFrame || now >= s.ResumeAt - Slack) Advance(s);
        }
        running.RemoveAll(s => s.IsDone);
    }

    private void Advance(Sequence s)
    {
        try
        {
            while (!s.IsDone)
            {
                var top = s.Stack.Peek();
                if (!top.MoveNext())
                {
                    s.Stack.Pop();
                    if (s.Stack.Count == 0) s.IsDone = true;
                    continue;
                }
                s.YieldFrame = engine.Time.FrameCount;
                switch (top.Current)
                {
                    case null:
                        s.WaitsFrame = true;
                        return;
                    case Wait w:
                        s.WaitsFrame = false;
                        s.ResumeAt = engine.Time.Now + w.Seconds;
                        return;
                    case IEnumerator nested:
                        s.Stack.Push(nested);
                        continue;
                    default:
                        s.WaitsFrame = true;
                        return;
                }
            }
        }
        catch (Exception ex)
        {
            s.IsDone = true;
            engine.ReportException(s.Owner, "a timed sequence", ex);
        }
    }
}
