namespace NailSpa.Platform;

/// <summary>
/// Marks a node the child picks up by its picture: while its box trigger is live, a press anywhere on what the node
/// draws (its own sprite and its children's visible ones) picks it up, not only a press on the trigger's box.
/// The trigger's box stays what touches other triggers, so the working part of a tool still does the work.
/// </summary>
public sealed class Grip : Component
{
    /// <summary>How much of each drawn picture's box takes the press (pictures are drawn with a little clear margin).</summary>
    public float Fit { get; set; } = 0.9f;
}
