using NailSpa.Game.Common;
using NailSpa.Platform;
using static NailSpa.Game.Spa.SpaNames;
using static NailSpa.Game.Common.DirectorKit;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

/// <summary>
/// The strip-rubbing collider: while the screen is touched anywhere, <see cref="dragged"/> sits under the finger with
/// its trigger on; each physics step it overlaps a laid strip rubs that strip a little.
/// </summary>
public sealed class Drag3 : Behaviour
{
    public bool isStop;
    public bool isDone;
    public int order;
    public Node? dragged;
    public Vec3 startPos;
    public Node? temp, TempParent;
    public int itemOrder;
    public Sprite? tempSprite;

    protected override void Start() => startPos = Node.LocalPosition;

    protected override void Update()
    {
        if (isDone) isDone = GlideBack.Step(Node, startPos, Time.DeltaTime);
        if (dragged == null) return;
        if (Input.Held)
        {
            Trigger(dragged, true);
            var w = Engine.ViewToWorld(Input.Position);
            dragged.Position = new Vec3(w.x, w.y, 0);
        }
        if (Input.ReleasedThisFrame)
        {
            Trigger(dragged, false);
            if (dragged.Tag == DummyTag)
            {
                if (dragged.GetComponent<UiImage>() is { } img) img.Enabled = false;
                Drawn(dragged, false);
            }
        }
    }

    protected override void OnPointerDown()
    {
        isDone = false;
        startPos = Node.LocalPosition;
    }

    protected override void OnPointerDrag()
    {
        isDone = false;
        if (isStop) return;
        var w = Engine.ViewToWorld(Input.Position);
        Node.Position = new Vec3(w.x, w.y, Node.Position.z);
    }

    protected override void OnPointerUp()
    {
        if (!isStop) isDone = true;
    }

    /// <summary>The rubbing's contact routing, one row per (collider, touched tag, handler), on every step in contact.</summary>
    internal static readonly Contact[] Routing =
    [
        Contact.OnTag(StripRubber, LaidStripTag, (rubber, strip) => Level1ManagerTirn.instance?.StripColliderr(rubber, strip)),
    ];

    protected override void OnTriggerStay(Node touched)
    {
        if (Level1ManagerTirn.instance != null) Contact.Route(Routing, Node, touched);
    }
}
