using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// How the girl hops when she reacts, for the drawings in <see cref="GirlReaction.hopping"/>: a grow by a share of
/// each one's own size, a grow by a fixed amount and a lift, each left out when zero, over <paramref name="Seconds"/>.
/// </summary>
public readonly record struct GirlHop(float Seconds, float Grow = 0, Vec2 GrowBy = default, float Lift = 0);

/// <summary>
/// The girl reacts to what happens to her. Touched, she giggles; when something is done for her she is delighted;
/// when the level is done she cheers and keeps hopping with joy; sprayed, she says a silent "ooh". Each reaction
/// shows her smiling pictures (drawn over her own) for a while, gives her a little hop and says one of her voice
/// lines. What she shows, how she hops, which lines she says and how long her voice rests are given by the scene
/// that draws her.
/// </summary>
public sealed class GirlReaction : Behaviour
{
    /// <summary>Her lines in the sound bank, by index.</summary>
    public static class Lines
    {
        public const int Yay = 0, Wow = 1, HeeHee = 2, Ooh = 3;
    }

    private const float CheerEvery = 1.1f;

    /// <summary>Her smiling pictures, shown while she smiles (hidden until then).</summary>
    public Node[] smile = [];
    /// <summary>Her round "ooh" mouth, shown while she is sprayed and not smiling (optional).</summary>
    public Node? ooh;
    /// <summary>Her face and her closed eyes by skin tone, for a girl who takes on the tone the child picks (optional).</summary>
    public Sprite[] faces = [];
    public Sprite[] closedEyes = [];
    /// <summary>The closed-eyes picture over her face that takes on her tone.</summary>
    public Node? eyes;

    /// <summary>The voice lines of a giggle, a delight (in turn) and a cheer; none given means any of her lines.</summary>
    public int[] giggleLines = [], delightLines = [], cheerLines = [];
    /// <summary>Her voice stays quiet for this long after she spoke, so quick taps do not pile up her lines.</summary>
    public float voiceRest;

    /// <summary>How long a giggle and a delight keep her smiling, and an "ooh" her mouth round.</summary>
    public float giggleSeconds, delightSeconds, oohSeconds;
    /// <summary>Whether a touch makes her giggle again while she is still smiling.</summary>
    public bool giggleOverSmile = true;
    /// <summary>Whether hiding her ends her smile and her "ooh" at once.</summary>
    public bool forgetsWhenHidden;

    /// <summary>How she hops, and the drawings that hop (herself when none are given).</summary>
    public GirlHop hop;
    public Node[] hopping = [];

    private float smileLeft, oohLeft, cheerClock;
    private bool cheering;
    private int delights;
    private double spokeAt = double.NegativeInfinity;

    public bool Smiling => smileLeft > 0;

    protected override void Start()
    {
        if (faces.Length > 0 || closedEyes.Length > 0) Paint(Settings.GetInt(FrameNames.ToneKey));
    }

    protected override void OnPointerDown() => Giggle();

    /// <summary>Touched: a giggle.</summary>
    public void Giggle()
    {
        if (giggleOverSmile || !Smiling) React(giggleLines, 0, giggleSeconds, aloud: true);
    }

    /// <summary>Something is done for her: she is delighted, with her delight lines in turn.</summary>
    public void Delight() => React(delightLines, delights++, delightSeconds, aloud: true);

    /// <summary>The level is done: she cheers (<paramref name="aloud"/>, or only with her face) and keeps hopping with a smile.</summary>
    public void Cheer(bool aloud = true)
    {
        cheering = true;
        cheerClock = 0;
        React(cheerLines, 0, delightSeconds, aloud);
    }

    /// <summary>She feels the spray.</summary>
    public void Ooh()
    {
        oohLeft = oohSeconds;
        Show();
    }

    /// <summary>She takes on skin tone <paramref name="tone"/> and is delighted about it.</summary>
    public void ShowTone(int tone)
    {
        Paint(tone);
        Delight();
    }

    protected override void OnDisable()
    {
        if (!forgetsWhenHidden) return;
        smileLeft = oohLeft = 0;
        Show();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (cheering)
        {
            cheerClock += dt;
            if (cheerClock < CheerEvery) return;
            cheerClock -= CheerEvery;
            Hop();
            return;
        }
        if (smileLeft <= 0 && oohLeft <= 0) return;
        smileLeft -= dt;
        oohLeft -= dt;
        Show();
    }

    private void React(int[] lines, int turn, float seconds, bool aloud)
    {
        smileLeft = MathF.Max(smileLeft, seconds);
        Show();
        Hop();
        if (aloud) Say(lines, turn);
    }

    private void Say(int[] lines, int turn)
    {
        if (Time.Now - spokeAt < voiceRest) return;
        spokeAt = Time.Now;
        if (SoundsManagerr.instance is not { } bank) return;
        if (lines.Length == 0) bank.speakingSound();
        else if (lines[turn % lines.Length] is var line && line < bank.ExpressionSound.Length) SoundsManagerr.PlayOnce(bank.ExpressionSound[line]);
    }

    private void Show()
    {
        foreach (var n in smile) Set(n, Smiling);
        Set(ooh, !Smiling && oohLeft > 0);
    }

    private static void Set(Node? n, bool on)
    {
        if (n != null && n.ActiveSelf != on) n.SetActive(on);
    }

    private void Hop()
    {
        if (hopping.Length == 0) HopNode(Node);
        foreach (var part in hopping) HopNode(part);
    }

    private void HopNode(Node n)
    {
        var s = n.LocalScale;
        if (hop.Grow != 0) Tween.PunchScale(n, new Vec3(s.x * hop.Grow, s.y * hop.Grow, 0), hop.Seconds);
        if (hop.GrowBy != default) Tween.PunchScale(n, new Vec3(hop.GrowBy.x, hop.GrowBy.y, 0), hop.Seconds);
        if (hop.Lift != 0) Tween.PunchPosition(n, new Vec3(0, hop.Lift, 0), hop.Seconds);
    }

    private void Paint(int tone)
    {
        if (tone >= 0 && tone < faces.Length) Paint(Node, faces[tone]);
        if (tone >= 0 && tone < closedEyes.Length && eyes != null) Paint(eyes, closedEyes[tone]);
    }

    private static void Paint(Node node, Sprite sprite)
    {
        if (node.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
        if (node.GetComponent<UiImage>() is { } image) image.Sprite = sprite;
    }
}
