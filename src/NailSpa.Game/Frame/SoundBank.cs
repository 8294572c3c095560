using NailSpa.Game.Sounds;
using NailSpa.Game.Sounds.Synthesis;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

/// <summary>
/// Builds a scene's sound bank: a node "SoundsManagerr" with one child per cue, each child named after its
/// sound and carrying its audio source. The running sounds of the shower, the steamer, the cutter and the file loop.
/// </summary>
public static class SoundBank
{
    public const string NodeName = "SoundsManagerr";

    private static readonly string[] Expressions = ["expression0", "expression1", "expression2", "expression3"];

    /// <summary>Adds the bank under <paramref name="parent"/> and returns it; its <see cref="SoundsManagerr.instance"/> is set on its first frame.</summary>
    public static SoundsManagerr Build(Node parent)
    {
        var node = new Node(NodeName);
        var bank = node.AddComponent<SoundsManagerr>();
        bank.TouchSound = Source(node, "touch", 0.8f);
        bank.PickSound = Source(node, "pick", 0.8f);
        bank.DropSound = Source(node, "drop", 0.7f);
        bank.CompletionSound = Source(node, "completion", 0.9f);
        bank.CompletionSound2 = Source(node, "completion2", 1f);
        bank.ApplySound = Source(node, "apply", 0.9f);
        bank.captureSound = Source(node, "capture", 0.8f);
        bank.ExpressionSound = Expressions.Select(e => Source(node, e, 1f)).OfType<AudioSource>().ToArray();
        bank.waterSound = Source(node, "water", 0.7f);
        bank.rubSound = Source(node, "rub", 0.6f);
        bank.ShowerSound = Source(node, "shower", 0.6f, loop: true);
        bank.WinSound = Source(node, "win", 1f);
        bank.SteamerSound = Source(node, "steamer", 0.5f, loop: true);
        bank.cutterSound = Source(node, "cutter", 0.7f, loop: true);
        bank.combSound = Source(node, "comb", 0.7f, loop: true);
        bank.audioSource = Source(node, "audio", 0.8f);
        parent.Add(node);
        return bank;
    }

    /// <summary>
    /// A child of <paramref name="parent"/> named <paramref name="name"/> playing that sound of the game's library
    /// (also for one-off sources such as a button's "click"); null when the library has no such sound.
    /// </summary>
    public static AudioSource? Source(Node parent, string name, float volume, bool loop = false)
    {
        if (!SoundLibrary.Names.Contains(name)) return null;
        var child = parent.Add(new Node(name));
        var source = child.AddComponent<AudioSource>();
        source.Clip = new SoundClip(name, SoundLibrary.DurationOf(name));
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
