using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>The spray puffs its mist for as long as the child holds it.</summary>
public sealed class SprayMist : Behaviour
{
    /// <summary>The mist at the nozzle: a picture and a stream of droplets, shown while held.</summary>
    public Node? mist;

    protected override void Update()
    {
        bool held = Input.Held && Ui.PressedWorldNode == Node;
        if (mist != null && mist.ActiveSelf != held) mist.SetActive(held);
    }
}
