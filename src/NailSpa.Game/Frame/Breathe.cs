using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A gentle, endless swell of a button's size that keeps going while the game is paused (it runs on real time), so the
/// inviting choice of a dialog shown over a paused game still moves. With the grown-ups' calmer motion on it rests at
/// its own size.
/// </summary>
public sealed class Breathe : Behaviour
{
    /// <summary>How much bigger at the top of a breath, and how long one breath takes.</summary>
    public float grow = 0.07f;
    public float seconds = 1.4f;

    private Vec3 rest;
    private float clock;

    protected override void Start() => rest = Node.LocalScale;

    protected override void OnEnable() => clock = 0;

    protected override void Update()
    {
        if (GrownUpChoices.CalmIn(Settings))
        {
            Node.LocalScale = rest;
            return;
        }
        clock = (clock + Time.UnscaledDeltaTime) % seconds;
        float k = 1 + grow * 0.5f * (1 - MathF.Cos(clock / seconds * MathF.Tau));
        Node.LocalScale = new Vec3(rest.x * k, rest.y * k, rest.z);
    }
}
