using System.Collections;

namespace NailSpa.Platform;

/// <summary>A running timed sequence: a routine that waits, resumes in the frame loop and may wait again.</summary>
public sealed class Sequence
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Sequence(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public bool IsDone { get; internal set; }
    internal double ResumeAt;
    internal int YieldFrame;
    internal bool WaitsFrame;
}
