using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// While a drag carries a button (an item of a tray, a button of the tools bar), its picture follows the finger over
/// everything else, keeping the point where the finger caught it, and goes when the finger lets go.
/// Lives on a node of the scene's topmost canvas.
/// </summary>
public sealed class CarriedPicture : Behaviour
{
    private Button? showing;

    protected override void Update()
    {
        var carried = Ui.Carried;
        if (carried != showing) Show(carried);
        if (carried == null) return;
        var finger = Engine.ViewToCanvas(Input.Position);
        Node.Position = new Vec3(finger.x - Ui.CarriedGrab.x, finger.y - Ui.CarriedGrab.y, 0);
    }

    /// <summary>Copies the button's picture and its pictured children (a bottle's polish, a disc's stone) as they are drawn.</summary>
    private void Show(Button? carried)
    {
        showing = carried;
        foreach (var old in Node.Children.ToList()) Engine.Destroy(old);
        if (carried == null) return;
        Node.LocalScale = carried.Node.LossyScale;
        var own = Copy(carried.Node, Node, Vec3.Zero, Vec3.One);
        foreach (var part in carried.Node.Children)
            if (part.ActiveSelf) Copy(part, own, part.LocalPosition, part.LocalScale);
    }

    private static Node Copy(Node from, Node under, Vec3 at, Vec3 scale)
    {
        var copy = new Node(from.Name) { LocalPosition = at, LocalScale = scale, LocalRotation = from.LocalRotation };
        under.Add(copy);
        if (from.GetComponent<UiImage>() is { Enabled: true } image)
            copy.AddComponent(new UiImage { Sprite = image.Sprite, Size = image.Size, Color = image.Color, RaycastTarget = false });
        return copy;
    }
}
