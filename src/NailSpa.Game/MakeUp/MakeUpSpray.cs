using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// A make-up spray's look: its bottle shows the colour chosen last, its mist (puffed while the child holds it) takes
/// that colour, and the spray in use stands in front of the other one where they are parked together.
/// </summary>
public sealed class MakeUpSpray : Behaviour
{
    /// <summary>The bottle filled with each colour, by the colour's index.</summary>
    public Sprite[] bottles = [];
    /// <summary>Each colour's mist tint, by index.</summary>
    public Rgba[] mistColours = [];
    /// <summary>The mist above the nozzle.</summary>
    public Node? mist;
    /// <summary>The other spray, sent behind this one when this one is chosen.</summary>
    public MakeUpSpray? other;
    public int frontOrder, behindOrder;

    /// <summary>Colour <paramref name="index"/> was chosen: the bottle and its mist take it, and this spray stands in front.</summary>
    public void Show(int index)
    {
        if (Node.GetComponent<SpriteRenderer>() is { } bottle)
        {
            if (index >= 0 && index < bottles.Length) bottle.Sprite = bottles[index];
            bottle.SortingOrder = frontOrder;
        }
        if (mist?.GetComponent<SpriteRenderer>() is { } look && index >= 0 && index < mistColours.Length) look.Color = mistColours[index];
        if (other?.Node.GetComponent<SpriteRenderer>() is { } back) back.SortingOrder = behindOrder;
    }
}
