using System.Collections;
using NailSpa.Game.NailArt;
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>
/// A level's spray passes over their mask pieces, counted the one way the nail layers, the tattoo's glitter and the
/// make-up colours all count them: every piece a nozzle touches counts, a pass is finished at all but a few pieces,
/// and the finished spray rests before it takes touches again. One counter serves all of a level's sprays.
/// </summary>
public sealed class SprayPass
{
    /// <summary>How long a spray rests after a finished pass.</summary>
    public const float RestSeconds = 2f;

    private int begun;

    /// <summary>Pieces counted in the pass under way.</summary>
    public int Counted { get; private set; }

    /// <summary>A new pass begins (a colour or an item chosen, a view changed): nothing of it is counted yet.</summary>
    public void Begin()
    {
        Counted = 0;
        begun++;
    }

    /// <summary>
    /// A piece was touched. True when that finishes the pass, at all but <paramref name="left"/> of
    /// <paramref name="pieces"/>; the count then starts again.
    /// </summary>
    public bool Touch(int pieces, int left)
    {
        Counted++;
        if (Counted < pieces - left) return false;
        Counted = 0;
        return true;
    }

    /// <summary>
    /// The finished spray's rest: after <see cref="RestSeconds"/> (with <paramref name="halfway"/> done halfway through)
    /// the spray takes touches and follows the finger again and its nozzle counts. The count goes back to 0 only when no
    /// newer pass began meanwhile: a pass the child started during the rest keeps what it has counted.
    /// </summary>
    public IEnumerator Rest(Node? spray, Action? halfway = null)
    {
        int finished = begun;
        if (halfway == null)
        {
            yield return Wait.For(RestSeconds);
        }
        else
        {
            yield return Wait.For(RestSeconds / 2);
            halfway();
            yield return Wait.For(RestSeconds / 2);
        }
        DirectorKit.Trigger(spray, true);
        if (spray?.GetComponent<Drag2Tirn>() is { } drag) drag.isStop = false;
        if (begun == finished) Counted = 0;
        DirectorKit.Trigger(Nozzle(spray), true);
    }

    /// <summary>A spray's nozzle: its first child, which reports the pieces it touches.</summary>
    public static Node? Nozzle(Node? spray) => spray is { ChildCount: > 0 } ? spray.GetChild(0) : null;
}
