namespace NailSpa.Platform;

/// <summary>
/// A timed animation of a node: a sampling function from time to the node's look, and events at given times
/// (which call the game, like an animation event calling a behaviour's operation).
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(float length, Action<Node, float>? sample = null, bool loop = false)
    {
        Length = length;
        Sample = sample;
        Loop = loop;
    }

    public float Length { get; }
    public bool Loop { get; }
    public Action<Node, float>? Sample { get; }
    public List<(float Time, Action Event)> Events { get; } = new();

    public AnimationClip On(float time, Action evt)
    {
        Events.Add((time, evt));
        return this;
    }
}
