namespace NailSpa.Platform;

/// <summary>
/// While enabled, the node's world sprites and particles, and its descendants', are drawn over every canvas, in their
/// own sorting order: a thing the child carries stays in sight over the panels it passes.
/// </summary>
public sealed class DrawnOnTop : Component
{
}
