using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;

namespace NailSpa.Game.Spa;

#pragma warning disable IDE1006

/// <summary>
/// A tool the child drags: it follows the pointer, glides back at 700 units per second to where it was last picked up,
/// and when its trigger touches something it calls the director's handler chosen by its own name and the touched node's
/// tag or name. A few tools have their own press and release effects (the shower runs, the towel unfolds, the strip slot lights).
/// </summary>
public sealed class DragTirn : Behaviour
{
    public const float GlideSpeed = 700f;

    public bool isStop;
    public bool isDone;
    public int order;
    public Node? DragTirnged;
    public Vec3 startPos;
    public Node? temp, TempParent;
    public int itemOrder;
    public Sprite? tempSprite;
    public float x, y;

    private static Level1ManagerTirn? Director => Level1ManagerTirn.instance;

    protected override void Start() => startPos = Node.LocalPosition;

    // ------------------------------------------------------------------ press

    protected override void OnPointerDown()
    {
        isDone = false;
        startPos = Node.LocalPosition;
        var n = Node;
        if (n.Tag == "tool" && n.ChildCount > 0) n.GetChild(0).SetActive(true);
        switch (n.Name)
        {
            case "FrontHandMove":
                Director?.handIndication?.SetActive(false);
                Director?.DoneButton?.SetActive(true);
                break;
            case "shower":
                if (n.ChildCount > 0) n.GetChild(0).SetActive(true);
                if (n.GetComponent<BoxTrigger>() is { } t) t.Offset = new Vec2(-0.5f, -0.5f);
                SoundsManagerr.instance?.ShowerSound?.Play();
                break;
            case "towel":
                if (n.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
                if (n.ChildCount > 0) n.GetChild(0).SetActive(true);
                break;
            case "stripTool":
                if (Director is { } d && d.stripCouner <= 5 && d.stripCouner >= 0 && d.stripCouner < d.stParent.ChildCount)
                    d.stParent.GetChild(d.stripCouner).SetActive(true);
                break;
            case "DamageNailTool":
                Director?.DamagedNailShadow.SetActive(true);
                break;
            case "OilBottle":
                Tween.RotateTo(n, new Vec3(0, 0, -45), 0.5f);
                break;
        }
        if (n.Tag == "apl") Director?.StripClick(n);
        if (n.Tag == "OilDrops") Level2Manager.instance?.SelectFinger(n);
    }

    // ------------------------------------------------------------------ drag

    protected override void OnPointerDrag()
    {
        isDone = false;
        if (isStop) return;
        var n = Node;
        var p = Input.Position;
        var world = Engine.ViewToWorld(p);
        n.Position = new Vec3(world.x, world.y, n.Position.z);
        if (n.Name == "FrontHandMove")
        {
            x = Math.Clamp(n.Position.x, -0.14f, 0.9f);
            y = Math.Clamp(n.Position.y, -3.43f, -2.87f);
            n.Position = new Vec3(x, y, 0);
        }
        if (n.GetComponent<AnimationPlayer>() is { } clip) clip.Stop();
        if (n.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        if (n.GetComponent<ScaleHelper2>() is { } pulse) pulse.Enabled = false;
        if (n.GetComponent<RotateHelper>() is { } spin) spin.Enabled = false;
    }

    // ------------------------------------------------------------------ release

    protected override void OnPointerUp()
    {
        if (!isStop) isDone = true;
        var n = Node;
        if (n.Name == "stripTool" && Director is { } d && d.stripCouner <= 5 && d.stripCouner >= 0 && d.stripCouner < d.stParent.ChildCount)
        {
            var slot = d.stParent.GetChild(d.stripCouner);
            if (slot.Tag == "strip") slot.SetActive(false);
        }
        if (n.Tag == "tool" && n.ChildCount > 0) n.GetChild(0).SetActive(false);
        switch (n.Name)
        {
            case "shower":
                if (n.ChildCount > 0) n.GetChild(0).SetActive(false);
                if (n.GetComponent<BoxTrigger>() is { } t) t.Offset = Vec2.Zero;
                SoundsManagerr.instance?.ShowerSound?.Stop();
                break;
            case "towel":
                if (n.GetComponent<SpriteRenderer>() is { } r) r.Enabled = true;
                if (n.ChildCount > 0) n.GetChild(0).SetActive(false);
                break;
            case "DamageNailTool":
                Director?.DamagedNailShadow.SetActive(false);
                break;
            case "OilBottle":
                Tween.RotateTo(n, Vec3.Zero, 0.5f);
                break;
        }
    }

    // ------------------------------------------------------------------ glide back

    protected override void Update()
    {
        if (!isDone) return;
        if (Node.Name != "FrontHandMove")
            Node.LocalPosition = Vec3.MoveTowards(Node.LocalPosition, startPos, GlideSpeed * Time.DeltaTime);
        if (Node.LocalPosition == startPos) isDone = false;
    }

    // ------------------------------------------------------------------ contacts

    protected override void OnTriggerEnter(Node touched)
    {
        var d = Director;
        if (d == null) return;
        var obj = Node;
        string me = obj.Name, tag = touched.Tag;
        bool bowl = touched.Name == "Bowl";

        if (me == "WaterJug" && bowl) d.WaterJugTouch(obj);
        if (me == "DropTool" && bowl) d.DropToolTouch(obj);
        if (me == "fowerPatel" && bowl) d.patelTouch(obj);
        if (me == "Soap" && tag == "soapbubble") d.SoapCollider(obj, touched);
        if (me == "shower" && tag == "soapbubble") touched.SetActive(false);
        if (me == "shower" && tag == "waterDrops") d.ShowerCollider(obj, touched);
        if (me == "towel" && tag == "waterDrops") d.TowelCollider(obj, touched);
        if (me == "maskToolCollider" && tag == "mask") d.MaskCollider(obj, touched);
        if (me == "cotton" && tag == "mask") d.MaskCollider2(obj, touched);
        if (me == "spotTool" && tag == "spot") d.SpotCollider(obj, touched);
        if (me == "waxToolCollider" && tag == "mask") d.WaxMaskCollider(obj, touched);
        if (me == "stripTool" && tag == "strip")
        {
            touched.Tag = "strip2";
            d.StripCollider(obj, touched);
        }
        if (me == "DamageNailTool" && tag == "mask") d.RemovingNail(obj, touched);
        if (me == "OilBottle" && tag == "OilDrops") d.OilDropCollider(obj, touched);
        if (me == "CutterParent" && tag == "strip") d.CutterCol(obj, touched);
        if (me == "nailfilerParent" && tag == "strip") d.FilerCol(obj, touched);
    }

    protected override void OnTriggerStay(Node touched)
    {
        if (Node.Name == "MassageHand" && touched.Name == "DummyCollider")
            Level1ManagerTirn.instance?.MassageHandCollider(Node, touched);
    }
}
