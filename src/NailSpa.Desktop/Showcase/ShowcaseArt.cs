using NailSpa.Platform;

namespace NailSpa.Desktop.Showcase;

/// <summary>The showcase's own drawings (embedded as "art/showcase/*.svg"), sized in sprite pixels.</summary>
public static class ShowcaseArt
{
    /// <summary>A flat white square of <paramref name="units"/> world units, tinted by the renderer's colour.</summary>
    public static Sprite Square(float units) => Sized("showcase/square", units, units);

    public static Sprite Disc(float units) => Sized("showcase/disc", units, units);

    /// <summary>Alpha rising from transparent on the left to opaque on the right.</summary>
    public static Sprite Ramp(float widthUnits, float heightUnits) => Sized("showcase/fade", widthUnits, heightUnits);

    public static Sprite Star(float units) => Sized("showcase/star", units, units);

    public static Sprite Bottle(IReadOnlyDictionary<string, string>? recolour = null) => new("showcase/bottle", 120, 200, recolour);

    public static Sprite Hand => new("showcase/hand", 200, 240);
    public static Sprite Sparkle => new("showcase/sparkle", 40, 40);
    public static Sprite Knob => new("showcase/knob", 80, 80);
    public static Sprite Bar => new("showcase/bar", 400, 40);

    private static Sprite Sized(string art, float widthUnits, float heightUnits) =>
        new(art, (int)MathF.Round(widthUnits * 100), (int)MathF.Round(heightUnits * 100));
}
