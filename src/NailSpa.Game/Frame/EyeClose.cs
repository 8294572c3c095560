using System.Collections;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>The girl blinks every 1.5 to 2 seconds; a blink lasts 0.1 to 0.2 seconds.</summary>
public sealed class EyeClose : Behaviour
{
    /// <summary>The closed-eyes drawing.</summary>
    public Node? closeEye;
    /// <summary>The open eyes' lashes, hidden while the eyes are closed (optional).</summary>
    public Node? EyeLashes;

    protected override void Start() => StartSequence(CloseEye());

    private IEnumerator CloseEye()
    {
        yield return Wait.For(Random.Range(1.5f, 2f));
        closeEye?.SetActive(true);
        EyeLashes?.SetActive(false);
        yield return Wait.For(Random.Range(0.1f, 0.2f));
        closeEye?.SetActive(false);
        EyeLashes?.SetActive(true);
        // The next blink is counted from the moment the eyes are open again, so blinks never overlap.
        StartSequence(CloseEye());
    }
}
