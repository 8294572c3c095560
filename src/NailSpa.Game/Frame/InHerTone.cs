using NailSpa.Game.Common;
using NailSpa.Platform;

namespace NailSpa.Game.Frame;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// A UI picture that shows her skin (a hand, her face) in the tone she has chosen: when she chooses another, the
/// picture takes it at once.
/// </summary>
public sealed class InHerTone : Behaviour
{
    /// <summary>The drawing, recoloured for her tone.</summary>
    public string art = "";
    /// <summary>The picture that shows it, when it is not this node's own (one hidden between showings, as the hint hand).</summary>
    public UiImage? image;
    /// <summary>Colours the drawing swaps besides her skin's (a frame in the theme's colours), if any.</summary>
    public IReadOnlyDictionary<string, string>? also;

    private int shown = -1;

    protected override void Update()
    {
        int tone = Settings.GetInt(FrameNames.ToneKey);
        if (tone == shown || (image ?? Node.GetComponent<UiImage>()) is not { } picture) return;
        shown = tone;
        picture.Sprite = ArtLibrary.Sprite(art, also == null ? SkinTones.Recolour(tone) : Ending.Both(SkinTones.Recolour(tone), also));
    }
}
