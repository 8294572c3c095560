/*
 * Forwards drawing calls to SvgText, SvgShapes and the shared Steady generator, adding no drawing
 * of its own. What it changes is the calling side: argument order, default values and the number
 * type.
 */
using NailSpa.Game.Common;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The hand stickers' way into <see cref="SvgText"/> and <see cref="SvgShapes"/>, with the argument order their
/// drawings were written in. It goes when the stickers become drawn files.
/// </summary>
internal static class SvgKit
{
    /// <summary>
    /// Attribute text for use inside an opening tag, not an element.
    /// </summary>
    public const string Open = SvgText.RoundEnds;

    public static string N(float v) => SvgText.N(v);

    public static string Doc(int width, int height, string body) => SvgText.Doc(width, height, body);

    public static string Silhouette(string shapes) => SvgText.Silhouette(shapes);

    public static string Circle(float cx, float cy, float r, string fill, string? stroke = null, float width = 0) => SvgText.Circle(cx, cy, r, fill, stroke, width);

    /// <summary>
    /// Rotation is the sixth argument here but the last in SvgText.Ellipse, where stroke is sixth,
    /// so positional calls cannot move between the two unchanged.
    /// </summary>
    public static string Ellipse(float cx, float cy, float rx, float ry, string fill, float rotate = 0, string? stroke = null, float width = 0, float opacity = 1) =>
        SvgText.Ellipse(cx, cy, rx, ry, fill, stroke, width, opacity, rotate);

    public static string Path(string d, string fill, string? stroke = null, float width = 0, float opacity = 1) => SvgText.Path(d, fill, stroke, width, opacity);

    public static string Line(string d, string stroke, float width, float opacity = 1) => SvgText.Line(d, stroke, width, opacity);

    /// <summary>
    /// These defaults are passed on explicitly, so any defaults of SvgText.Shine play no part.
    /// </summary>
    public static string Shine(float cx, float cy, float rx, float ry, float rotate = -25, float opacity = 0.55f) => SvgText.Shine(cx, cy, rx, ry, rotate, opacity);

    public static string HeartD(float cx, float cy, float w) => SvgShapes.HeartD(cx, cy, w);

    /// <summary>
    /// Fixes the generic star outline to float.
    /// </summary>
    public static string StarD(float cx, float cy, float outer, float inner, int points = 5, float rotate = 0) => SvgShapes.StarD<float>(cx, cy, outer, inner, points, rotate);

    public static string Twinkle(float cx, float cy, float r, string fill = "#FFFFFF", float opacity = 1) => SvgShapes.Twinkle(cx, cy, r, fill, opacity);

    public static string Swirl(float cx, float cy, float r, string ink, float width) => SvgShapes.Swirl(cx, cy, r, ink, width);

    public struct Steady(uint seed)
    {
        /// <summary>
        /// Not readonly, because a mutating call on a readonly struct field would advance a
        /// temporary copy. A default value of the wrapper skips the constructor and its seed.
        /// </summary>
        private Common.Steady steady = new(seed);

        public float Next() => steady.Next();

        public float Range(float from, float to) => steady.Range(from, to);
    }
}
