using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

#pragma warning disable IDE1006 // field names are the ones the scene wires

/// <summary>
/// The girl watching from the corner while her nails are done: she bounces and says something happy when
/// something happens to her hand (or when she is tapped), and takes on the skin tone the child picks.
/// </summary>
public sealed class GirlFace : Behaviour
{
    /// <summary>Her voice stays quiet for this long after she spoke, so quick taps do not pile up her lines.</summary>
    public const float VoiceRest = 1.5f;

    /// <summary>Her face and her closed eyes, by skin tone.</summary>
    public Sprite[] faces = [];
    public Sprite[] closedEyes = [];
    /// <summary>The closed-eyes picture over her face.</summary>
    public Node? eyes;

    private double spokeAt = double.NegativeInfinity;

    protected override void Start() => ShowTone(Settings.GetInt(FrameNames.ToneKey), cheer: false);

    /// <summary>She takes on skin tone <paramref name="tone"/> and is delighted about it.</summary>
    public void ShowTone(int tone) => ShowTone(tone, cheer: true);

    private void ShowTone(int tone, bool cheer)
    {
        if (tone >= 0 && tone < faces.Length) Paint(Node, faces[tone]);
        if (tone >= 0 && tone < closedEyes.Length && eyes != null) Paint(eyes, closedEyes[tone]);
        if (cheer) Cheer();
    }

    private static void Paint(Node node, Sprite sprite)
    {
        if (node.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
        if (node.GetComponent<UiImage>() is { } image) image.Sprite = sprite;
    }

    /// <summary>Tapped, she giggles.</summary>
    protected override void OnPointerDown() => Cheer();

    /// <summary>A happy bounce and, unless she just spoke, one of her lines.</summary>
    public void Cheer()
    {
        Tween.PunchScale(Node, new Vec3(0.12f, 0.12f, 0), 0.6f);
        if (Time.Now - spokeAt < VoiceRest) return;
        spokeAt = Time.Now;
        SoundsManagerr.instance?.speakingSound();
    }
}
