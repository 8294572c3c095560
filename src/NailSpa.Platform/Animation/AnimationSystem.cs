/*
 * Moves animation clocks forward by dt and drives clip events and poses from them. Update handles
 * the players first, then the animators. For each, Fire runs the events the clock has just passed,
 * the clock wraps or stops at the clip's end, and Sample poses the node last.
 */
namespace NailSpa.Platform;

/// <summary>Advances animation players and animators; fires clip events as their times pass.</summary>
public sealed class AnimationSystem
{
    private readonly Engine engine;
    private readonly HashSet<AnimationPlayer> wasActive = new();

    internal AnimationSystem(Engine engine) => this.engine = engine;

    internal void Update(float dt)
    {
        foreach (var p in engine.Components.Of<AnimationPlayer>())
        {
            bool on = p.Node.ActiveInHierarchy;
            // Only the node's change from inactive to active restarts a player; enabling the
            // component later on an active node does not.
            if (on && !wasActive.Contains(p))
            {
                wasActive.Add(p);
                if (p.PlayOnEnable && p.Enabled) p.Play();
            }
            else if (!on) wasActive.Remove(p);
            if (!on || !p.IsPlaying || p.Clip == null) continue;
            float before = p.Clock;
            p.Clock += dt;
            // An event may assign another Clip, so this local keeps the whole step on one clip.
            var clip = p.Clip;
            Fire(clip, before, p.Clock);
            if (p.Clock >= clip.Length)
            {
                if (clip.Loop && clip.Length > 0)
                {
                    // With length 2, clock 1.9 and dt 0.3, the first Fire covers up to 2.2, the
                    // clock wraps to 0.2 and the second covers the start; -1 lets events at time 0
                    // in.
                    p.Clock %= clip.Length;
                    Fire(clip, -1, p.Clock);
                }
                else
                {
                    p.Clock = clip.Length;
                    p.Running = false;
                }
            }
            Sample(clip, p.Node, p.Clock);
        }
        foreach (var a in engine.Components.Of<Animator>())
        {
            if (!a.Enabled || !a.Node.ActiveInHierarchy || a.Clip is not { } clip) continue;
            float before = a.Clock;
            a.Clock += dt;
            Fire(clip, before, a.Clock);
            if (clip.Length > 0 && a.Clock >= clip.Length)
            {
                a.Clock %= clip.Length;
                Fire(clip, -1, a.Clock);
            }
            Sample(clip, a.Node, a.Clock);
        }
    }

    private void Sample(AnimationClip clip, Node n, float t)
    {
        if (clip.Sample == null) return;
        try
        {
            clip.Sample(n, t);
        }
        catch (Exception ex)
        {
            engine.Log.Write($"Animation of {n.Path} failed: {ex.GetType().Name}: {ex.Message}");
        }
    }

    private void Fire(AnimationClip clip, float after, float upTo)
    {
        foreach (var (time, evt) in clip.Events)
        {
            // The lower bound is excluded and the upper included, so consecutive steps do not fire
            // one event twice.
            if (time <= after || time > upTo) continue;
            try
            {
                evt();
            }
            catch (Exception ex)
            {
                engine.Log.Write($"Animation event failed: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }
}
