using System.Collections;
using NailSpa.Game.Corner;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// A button that beats like a heart: a quick grow to <see cref="intensity"/> times its size, a slower shrink back,
/// a short rest, again and again. If something else rescales the node so that a beat does not land back on the
/// starting size, the beating stops for good. With the grown-ups' calmer motion on it does not beat at all.
/// </summary>
public sealed class HeartBeatAnimationEffect : Behaviour
{
    private const float GrowRate = 5.5f;
    private const float ShrinkRate = 2f;
    private const float Rest = 0.1f;

    public float intensity = 1.1f;
    public float animSpeed = 1f;
    /// <summary>Seconds of rest before each beat.</summary>
    public float delay;

    // Internal state of the beat, kept visible for the scene editor.
    public bool animationFlag;
    public float startScaleX, startScaleY;
    public float endScaleX, endScaleY;

    protected override void Start()
    {
        animationFlag = !GrownUpChoices.CalmIn(Settings);
        startScaleX = Node.LocalScale.x;
        startScaleY = Node.LocalScale.y;
        endScaleX = startScaleX * intensity;
        endScaleY = startScaleY * intensity;
    }

    protected override void Update()
    {
        if (!animationFlag) return;
        animationFlag = false;
        StartSequence(animatePulse());
    }

    private IEnumerator animatePulse()
    {
        yield return Wait.For(delay);

        float t = 0f;
        do
        {
            t += Time.DeltaTime * GrowRate * animSpeed;
            SetScale(Smooth(startScaleX, endScaleX, t), Smooth(startScaleY, endScaleY, t));
            yield return null;
        }
        while (t <= 1f);

        if (Node.LocalScale.x >= endScaleX)
        {
            float r = 0f;
            do
            {
                r += Time.DeltaTime * ShrinkRate * animSpeed;
                SetScale(Smooth(endScaleX, startScaleX, r), Smooth(endScaleY, startScaleY, r));
                yield return null;
            }
            while (r <= 1f);
        }

        if (Node.LocalScale.x <= startScaleX)
        {
            yield return Wait.For(Rest);
            animationFlag = true;
        }
    }

    private void SetScale(float x, float y) => Node.LocalScale = new Vec3(x, y, Node.LocalScale.z);

    /// <summary>Smoothstep from a to b; lands exactly on b at the end so a finished beat compares equal to its target.</summary>
    private static float Smooth(float a, float b, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        if (u >= 1f) return b;
        return a + (b - a) * (3f * u * u - 2f * u * u * u);
    }
}
