using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006 // field names as the scene sets them

/// <summary>
/// The girl reacts to what happens to her. Touched, she giggles; when a stage is done she beams and says "ooh" or
/// "wow"; when the level is done she cheers and keeps bouncing with joy. Each reaction shows her happy face (drawn
/// over her own) for a moment and gives her a little hop; her voice comes from the sound bank's lines.
/// </summary>
public sealed class GirlFace : Behaviour
{
    // Her lines in the sound bank, by index.
    public const int Yay = 0, Wow = 1, HeeHee = 2, Ooh = 3;

    private const float GiggleSeconds = 1.2f, HopSeconds = 0.5f, CheerEvery = 1.1f;

    /// <summary>Her happy face, shown while she smiles (hidden until then).</summary>
    public Node? happy;
    /// <summary>Drawn parts of her that must hop with her (her arms in the bowl scene).</summary>
    public Node[] hopWith = [];
    /// <summary>How long a finished stage keeps her smiling.</summary>
    public float smileSeconds = 1.8f;
    /// <summary>How much bigger she grows at the top of a hop.</summary>
    public float hop = 0.06f;

    private float smileLeft, cheerClock;
    private bool cheering;
    private int delights;

    public bool Smiling => happy?.ActiveSelf ?? false;

    protected override void OnPointerDown() => Giggle();

    /// <summary>Touched: a giggle.</summary>
    public void Giggle() => React(HeeHee, GiggleSeconds);

    /// <summary>A stage is done: a beaming "ooh", then a "wow" the next time.</summary>
    public void Delight() => React(delights++ % 2 == 0 ? Ooh : Wow, smileSeconds);

    /// <summary>The level is done: she cheers (<paramref name="aloud"/>, or only with her face) and keeps hopping with a smile.</summary>
    public void Cheer(bool aloud = true)
    {
        cheering = true;
        cheerClock = 0;
        React(aloud ? Yay : -1, smileSeconds);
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
        if (smileLeft <= 0) return;
        smileLeft -= dt;
        if (smileLeft <= 0) happy?.SetActive(false);
    }

    private void React(int line, float seconds)
    {
        smileLeft = MathF.Max(smileLeft, seconds);
        happy?.SetActive(true);
        Hop();
        if (SoundsManagerr.instance is { } bank && line >= 0 && line < bank.ExpressionSound.Length) SoundsManagerr.PlayOnce(bank.ExpressionSound[line]);
    }

    private void Hop()
    {
        HopNode(Node);
        foreach (var part in hopWith) HopNode(part);
    }

    private void HopNode(Node n)
    {
        var s = n.LocalScale;
        Tween.PunchScale(n, new Vec3(s.x * hop, s.y * hop, 0), HopSeconds);
    }
}
