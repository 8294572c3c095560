using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.MakeUp;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The girl answers what happens to her: a little "ooh" while she is being sprayed, and a happy giggle with closed,
/// smiling eyes, a hop and one of her voice lines when a colour is finished or something new is put on her.
/// </summary>
public sealed class GirlReaction : Behaviour
{
    /// <summary>How long a delight lasts, and an "ooh" after the last spray touch.</summary>
    public const float DelightSeconds = 1.6f;
    public const float OohSeconds = 0.5f;

    /// <summary>Her happy closed eyes and her laughing mouth, shown while she is delighted.</summary>
    public Node? happyEyes;
    public Node? giggle;
    /// <summary>Her round "ooh" mouth, shown while she is sprayed (optional).</summary>
    public Node? ooh;
    /// <summary>What hops when she is delighted (the drawings, not a node the level moves).</summary>
    public Node? hop;

    private float delightLeft, oohLeft;

    public bool IsDelighted => delightLeft > 0;

    /// <summary>She is delighted: giggle, smiling eyes, a hop and a voice line.</summary>
    public void Delight()
    {
        delightLeft = DelightSeconds;
        SoundsManagerr.instance?.speakingSound();
        if (hop != null) Tween.PunchPosition(hop, new Vec3(0, 0.25f, 0), 0.6f);
        Show();
    }

    /// <summary>She feels the spray.</summary>
    public void Ooh()
    {
        oohLeft = OohSeconds;
        Show();
    }

    protected override void OnDisable()
    {
        delightLeft = oohLeft = 0;
        Show();
    }

    protected override void Update()
    {
        if (delightLeft <= 0 && oohLeft <= 0) return;
        delightLeft -= Time.DeltaTime;
        oohLeft -= Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        bool delighted = delightLeft > 0;
        Set(happyEyes, delighted);
        Set(giggle, delighted);
        Set(ooh, !delighted && oohLeft > 0);
    }

    private static void Set(Node? n, bool on)
    {
        if (n != null && n.ActiveSelf != on) n.SetActive(on);
    }
}
