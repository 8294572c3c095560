using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>A tap on the girl's face makes her giggle, so touching her always answers.</summary>
public sealed class Tickle : Behaviour
{
    /// <summary>Her reactions.</summary>
    public GirlReaction? girl;

    protected override void OnPointerDown() => girl?.Giggle();
}
