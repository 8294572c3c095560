using System.Globalization;
using NailSpa.Game.Common;

namespace NailSpa.Game.MakeUp.Art;

/// <summary>
/// Every drawing of the make-up and dress-up level that is made from a template: lenses, blushes, eye shadows,
/// dresses, shoes and necklaces with their panel buttons, and the themed make-up table, mirror and podium.
/// Members are named "makeup/&lt;kind&gt;_&lt;index&gt;" beside the drawn art of the same folder.
/// </summary>
public sealed class MakeUpArt : ArtFamily
{
    public const string Prefix = "makeup/";

    public override string Folder => "makeup";

    // Rectangles (x, y, width, height) of "makeup/girl_mu", the 1000 x 1000 close-up, that the face layers cover.

    /// <summary>Both eyes: the lenses and the closed-eye reactions.</summary>
    public static readonly (int x, int y, int w, int h) EyesRect = (260, 390, 480, 230);

    /// <summary>Both eyelids, up to the brows: the eye shadows.</summary>
    public static readonly (int x, int y, int w, int h) LidsRect = (290, 360, 420, 150);

    /// <summary>Both cheeks: the blushes.</summary>
    public static readonly (int x, int y, int w, int h) CheeksRect = (250, 560, 500, 120);

    /// <summary>
    /// The blush's mask pieces: centre and diameter in pixels of "makeup/girl_mu" (seven on each cheek, her right
    /// cheek first). Drawn with "makeup/mask_piece" (100 x 100) at scale d / 100, they cover every blush completely.
    /// </summary>
    public static readonly (int x, int y, int d)[] BlushPieces =
    {
        (325, 621, 62), (283, 603, 60), (367, 603, 60), (283, 639, 60), (367, 639, 60), (325, 593, 58), (325, 649, 60),
        (675, 621, 62), (717, 603, 60), (633, 603, 60), (717, 639, 60), (633, 639, 60), (675, 593, 58), (675, 649, 60),
    };

    /// <summary>The eye shadow's mask pieces, six along each lid from the outer corner in; they cover every shadow completely.</summary>
    public static readonly (int x, int y, int d)[] ShadowPieces =
    {
        (331, 433, 56), (350, 412, 56), (375, 402, 64), (403, 404, 68), (428, 422, 62), (452, 466, 58),
        (669, 433, 56), (650, 412, 56), (625, 402, 64), (597, 404, 68), (572, 422, 62), (548, 466, 58),
    };

    // Rectangles of "makeup/girl2", the 640 x 880 full-length girl, that her clothes cover.

    /// <summary>A dress's top: bodice, sleeves and sash.</summary>
    public static readonly (int x, int y, int w, int h) TopRect = (190, 320, 260, 190);

    /// <summary>A dress's skirt, from the waist to the longest hem.</summary>
    public static readonly (int x, int y, int w, int h) SkirtRect = (110, 450, 420, 350);

    /// <summary>The shoe on her right foot (the viewer's left), boots included.</summary>
    public static readonly (int x, int y, int w, int h) RightShoeRect = (214, 730, 130, 140);

    /// <summary>The shoe on her left foot, the mirror image of the right one.</summary>
    public static readonly (int x, int y, int w, int h) LeftShoeRect = (296, 730, 130, 140);

    /// <summary>A necklace, from the sides of her neck to the pendant.</summary>
    public static readonly (int x, int y, int w, int h) NecklaceRect = (250, 300, 140, 120);

    /// <summary>The liquid colours of "makeup/spray_blush" (main, light): recolour them to show the chosen blush in the bottle.</summary>
    public static readonly (string main, string light) BlushSprayLiquid = ("#ff3d8b", "#ff9cc6");

    /// <summary>The liquid colours of "makeup/spray_shadow" (main, light).</summary>
    public static readonly (string main, string light) ShadowSprayLiquid = ("#7b4dff", "#b9a0ff");

    /// <summary>The main colour of blush i, e.g. to tint the mist or the spray's liquid.</summary>
    public static string BlushColour(int i) => FaceArt.BlushColour(i);

    /// <summary>The main colour of eye shadow i.</summary>
    public static string ShadowColour(int i) => FaceArt.ShadowColour(i);

    /// <summary>A recolouring of a spray's liquid to the given colour (its light shade is mixed in with white).</summary>
    public static IReadOnlyDictionary<string, string> SprayRecolour((string main, string light) liquid, string colour) =>
        new Dictionary<string, string> { [liquid.main] = colour, [liquid.light] = Lighter(colour) };

    private static string Lighter(string hex)
    {
        int v = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        int Mix(int c) => c + (255 - c) / 2;
        return "#" + (Mix(v >> 16 & 255) << 16 | Mix(v >> 8 & 255) << 8 | Mix(v & 255)).ToString("x6", CultureInfo.InvariantCulture);
    }

    public static int LensCount => FaceArt.LensCount;
    public static int BlushCount => FaceArt.BlushCount;
    public static int ShadowCount => FaceArt.ShadowCount;

    public static int DressCount => WardrobeArt.DressCount;
    public static int ShoeCount => WardrobeArt.ShoeCount;
    public static int NecklaceCount => WardrobeArt.NecklaceCount;

    public static string Lens(int i) => Prefix + "lens_" + Num(i);
    public static string Blush(int i) => Prefix + "blush_" + Num(i);
    public static string Shadow(int i) => Prefix + "shadow_" + Num(i);
    public static string LensButton(int i) => Prefix + "btn_lens_" + Num(i);
    public static string BlushButton(int i) => Prefix + "btn_blush_" + Num(i);
    public static string ShadowButton(int i) => Prefix + "btn_shadow_" + Num(i);

    public static string DressTop(int i) => Prefix + "dress_top_" + Num(i);
    public static string DressSkirt(int i) => Prefix + "dress_skirt_" + Num(i);
    public static string RightShoe(int i) => Prefix + "shoe_right_" + Num(i);
    public static string LeftShoe(int i) => Prefix + "shoe_left_" + Num(i);
    public static string Necklace(int i) => Prefix + "necklace_" + Num(i);
    public static string DressButton(int i) => Prefix + "btn_dress_" + Num(i);
    public static string ShoesButton(int i) => Prefix + "btn_shoes_" + Num(i);
    public static string NecklaceButton(int i) => Prefix + "btn_necklace_" + Num(i);

    /// <summary>The make-up table of theme t (0 princess, 1 ocean, 2 candy, 3 garden, 4 starry night).</summary>
    public static string Table(int theme) => Prefix + "vanity_table_" + Num(theme);
    public static string Mirror(int theme) => Prefix + "vanity_mirror_" + Num(theme);
    public static string Podium(int theme) => Prefix + "podium_" + Num(theme);

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static readonly (string stem, Func<int> count, Func<int, string> draw)[] Kinds =
    {
        ("lens_", () => FaceArt.LensCount, FaceArt.LensPicture),
        ("blush_", () => FaceArt.BlushCount, FaceArt.BlushPicture),
        ("shadow_", () => FaceArt.ShadowCount, FaceArt.ShadowPicture),
        ("btn_lens_", () => FaceArt.LensCount, FaceArt.LensButton),
        ("btn_blush_", () => FaceArt.BlushCount, FaceArt.BlushButton),
        ("btn_shadow_", () => FaceArt.ShadowCount, FaceArt.ShadowButton),
        ("dress_top_", () => WardrobeArt.DressCount, WardrobeArt.TopPicture),
        ("dress_skirt_", () => WardrobeArt.DressCount, WardrobeArt.SkirtPicture),
        ("shoe_right_", () => WardrobeArt.ShoeCount, WardrobeArt.RightShoePicture),
        ("shoe_left_", () => WardrobeArt.ShoeCount, WardrobeArt.LeftShoePicture),
        ("necklace_", () => WardrobeArt.NecklaceCount, WardrobeArt.NecklacePicture),
        ("btn_dress_", () => WardrobeArt.DressCount, WardrobeArt.DressButton),
        ("btn_shoes_", () => WardrobeArt.ShoeCount, WardrobeArt.ShoesButton),
        ("btn_necklace_", () => WardrobeArt.NecklaceCount, WardrobeArt.NecklaceButton),
        ("vanity_table_", () => ThemeArt.ThemeCount, ThemeArt.Table),
        ("vanity_mirror_", () => ThemeArt.ThemeCount, ThemeArt.Mirror),
        ("podium_", () => ThemeArt.ThemeCount, ThemeArt.Podium),
    };

    /// <summary>The names of every member, e.g. "makeup/lens_0".</summary>
    public static IEnumerable<string> Members =>
        Kinds.SelectMany(k => Enumerable.Range(0, k.count()).Select(i => Prefix + k.stem + Num(i)));

    public override string? Draw(string member)
    {
        int cut = member.LastIndexOf('_');
        if (cut <= 0 || !int.TryParse(member.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index)) return null;
        if (member.Length - cut - 1 != Num(index).Length) return null; // "lens_03" is not a name of ours
        var stem = member[..(cut + 1)];
        foreach (var (s, count, draw) in Kinds)
        {
            if (s == stem) return index < count() ? draw(index) : null;
        }
        return null;
    }
}
