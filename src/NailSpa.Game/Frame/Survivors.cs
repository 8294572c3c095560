using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// Pieces that live for the whole run (the exit panel, the advertising controller): the first one met stays, as a root
/// node kept across loads, and copies that later scenes bring remove their own node.
/// </summary>
internal static class Survivors
{
    /// <summary>Keeps <paramref name="self"/> unless <paramref name="first"/> is another live one of this engine; returns whether it stays.</summary>
    public static bool Claim(Behaviour self, Behaviour? first)
    {
        if (first != null && first != self && IsLive(first) && first.Node.Engine == self.Node.Engine)
        {
            self.Engine.Destroy(self.Node);
            return false;
        }
        self.Node.SetParent(null);
        Scene.KeepAcrossLoads(self.Node);
        return true;
    }

    public static bool IsLive(Behaviour b) => b.IsAttached && !b.Node.IsDestroyed && b.Node.Engine != null;
}
