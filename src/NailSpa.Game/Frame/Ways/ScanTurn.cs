using NailSpa.Platform;

namespace NailSpa.Game.Frame.Ways;

/// <summary>
/// Where a button comes in the scan of the things on offer, beside the reading order the rest keep: a screen's main
/// way on first, and the grown-ups' corner buttons (which ask for the grown-ups' gate) last.
/// </summary>
public sealed class ScanTurn : Component
{
    public const int First = -1;
    public const int Last = 1;

    public int Turn;

    public static Node Put(Node n, int turn)
    {
        n.AddComponent(new ScanTurn { Turn = turn });
        return n;
    }

    /// <summary>The node's turn: first, in reading order (0), or last.</summary>
    public static int Of(Node n) => n.GetComponent<ScanTurn>()?.Turn ?? 0;
}
