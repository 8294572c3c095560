using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The director of the make-up level. For now it holds only what the shared spray and drag-preview behaviour
/// reaches for; the make-up level fills in the rest.
/// </summary>
public class MakeUpManager : Behaviour
{
    /// <summary>The director of the open make-up scene, set on its first frame.</summary>
    public static MakeUpManager? instance;

    /// <summary>The item last picked up or chosen.</summary>
    public int decoNUmber;
    /// <summary>The drag preview that follows the finger while an item is held.</summary>
    public Node? dummySprite;
    /// <summary>The scroll view of the open item panel; locked while an item is dragged.</summary>
    public ScrollView? sr;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The blush spray touched a piece.</summary>
    public void StyleMaskCollider2(Node collision)
    {
    }

    /// <summary>The eye-shadow spray touched a piece.</summary>
    public void StyleMaskCollider26(Node collision)
    {
    }

    /// <summary>A dragged item reached the place of its own name on the girl.</summary>
    public void ApplyDress(Node obj, Node collision)
    {
    }

    /// <summary>An item was picked up: the preview shows it.</summary>
    public void changeDummy()
    {
    }
}
