using NailSpa.Game.Common;
using NailSpa.Platform;
using static NailSpa.Game.Common.SvgShapes;
using static NailSpa.Game.Common.SvgText;

namespace NailSpa.Game.NailArt.Art.Accessories;

/// <summary>
/// The hand accessories of the nail-art level made from templates: bracelets round the wrist, tattoos with their
/// glitter, hand stickers and rings by theme, the grid buttons of each, the four category icons and the bracelet's
/// drop target. Art names are "nailart/accessories/&lt;member&gt;"; CATALOGUE.md lists them and anchors.md says where
/// they go on the hand. On-hand drawings are drawn at the size of the big hand (spa/hand_0, 600 x 1000 px).
/// </summary>
public sealed class AccessoryArt : ArtFamily
{
    public const string Name = "nailart/accessories";

    /// <summary>Hand stickers and rings per theme.</summary>
    public const int PerTheme = 6;

    public const int Themes = 5;

    /// <summary>Grid buttons and category icons.</summary>
    public const int ButtonSize = 160;

    public override string Folder => Name;

    /// <summary>
    /// A sprite of a made member, sized from its kind without drawing it (so a scene of many accessories is built
    /// without making their pictures): bracelets 460 x 150, tattoos and their glitter 240 x 240, stickers 140 x 140,
    /// rings 150 x 110, grid buttons and icons 160 x 160.
    /// </summary>
    public static Sprite Sprite(string member)
    {
        var (w, h) = member.Split('_')[0] switch
        {
            "bracelet" => (Bracelets.WristWidth, Bracelets.WristHeight),
            "tattoo" => (Tattoos.Size, Tattoos.Size),
            "sticker" => (Stickers.Size, Stickers.Size),
            "ring" => (Rings.Width, Rings.Height),
            _ => (ButtonSize, ButtonSize),
        };
        return new Sprite(Name + "/" + member, w, h);
    }

    /// <summary>Every member's art name, e.g. "nailart/accessories/ring_3_5".</summary>
    public static IReadOnlyList<string> Members { get; } = ListMembers().Select(m => Name + "/" + m).ToArray();

    /// <summary>
    /// The tattoo's mask pieces: centres in world units from the tattoo's centre at scale 1 (y up). Each piece is
    /// "nailart/accessories/tattoo_piece" at scale 1; together they cover every tattoo and its glitter.
    /// </summary>
    public static IReadOnlyList<Vec2> TattooPieces => Tattoos.Pieces;

    private static IEnumerable<string> ListMembers()
    {
        for (int n = 0; n < Bracelets.Count; n++) { yield return $"bracelet_{n}"; yield return $"btn_bracelet_{n}"; }
        yield return "bracelet_target";
        for (int n = 0; n < Tattoos.Count; n++) { yield return $"tattoo_{n}"; yield return $"tattoo_glitter_{n}"; yield return $"btn_tattoo_{n}"; }
        yield return "tattoo_target";
        for (int t = 0; t < Themes; t++)
            for (int n = 0; n < PerTheme; n++) { yield return $"sticker_{t}_{n}"; yield return $"btn_sticker_{t}_{n}"; }
        for (int t = 0; t < Themes; t++)
            for (int n = 0; n < PerTheme; n++) { yield return $"ring_{t}_{n}"; yield return $"btn_ring_{t}_{n}"; }
        foreach (var icon in new[] { "icon_bracelet", "icon_tattoo", "icon_sticker", "icon_ring" }) yield return icon;
    }

    public override string? Draw(string member)
    {
        var parts = member.Split('_');
        int Index(int i, int count) => parts.Length > i && int.TryParse(parts[i], out var v) && v >= 0 && v < count && parts[i] == v.ToString() ? v : -1;
        switch (parts[0])
        {
            case "bracelet" when parts.Length == 2 && parts[1] == "target":
                return Bracelets.Target();
            case "bracelet" when parts.Length == 2 && Index(1, Bracelets.Count) is var n and >= 0:
                return Bracelets.OnWrist(n);
            case "tattoo" when parts.Length == 2 && parts[1] == "target":
                return Tattoos.Target();
            case "tattoo" when parts.Length == 2 && Index(1, Tattoos.Count) is var n and >= 0:
                return Tattoos.Tattoo(n);
            case "tattoo" when parts.Length == 3 && parts[1] == "glitter" && Index(2, Tattoos.Count) is var n and >= 0:
                return Tattoos.Glitter(n);
            case "sticker" when parts.Length == 3 && Index(1, Themes) is var t and >= 0 && Index(2, PerTheme) is var n and >= 0:
                return Stickers.Sticker(t, n);
            case "ring" when parts.Length == 3 && Index(1, Themes) is var t and >= 0 && Index(2, PerTheme) is var n and >= 0:
                return Rings.Ring(t, n);
            case "btn" when parts.Length >= 3:
                return Button(parts[1..]);
            case "icon" when parts.Length == 2:
                return Icon(parts[1]);
        }
        return null;
    }

    // Grid tiles: bracelets pink, tattoos lilac, stickers and rings in their theme's colours.
    private static readonly (string border, string face)[] ThemeTiles =
    {
        ("#E0639E", "#FFF0F7"), ("#2B9CC4", "#EAFAFF"), ("#E86AA8", "#FFF4E6"), ("#3E9E54", "#F0FFE8"), ("#6A4FC0", "#F1ECFF"),
    };

    private static string? Button(string[] p)
    {
        int At(int i, int count) => p.Length > i && int.TryParse(p[i], out var v) && v >= 0 && v < count && p[i] == v.ToString() ? v : -1;
        switch (p[0])
        {
            case "bracelet" when p.Length == 2 && At(1, Bracelets.Count) is var n and >= 0:
                return Tile("#E0639E", "#FFF0F7", Bracelets.Draw(n, Bracelets.Button));
            case "tattoo" when p.Length == 2 && At(1, Tattoos.Count) is var n and >= 0:
                return Tile("#8C67C8", "#F5EEFF", Tattoos.ButtonPicture(n));
            case "sticker" when p.Length == 3 && At(1, Themes) is var t and >= 0 && At(2, PerTheme) is var n and >= 0:
                return Tile(ThemeTiles[t].border, ThemeTiles[t].face, Place(Inner(Stickers.Sticker(t, n)), 13, 10, 0.95f));
            case "ring" when p.Length == 3 && At(1, Themes) is var t and >= 0 && At(2, PerTheme) is var n and >= 0:
                return Tile(ThemeTiles[t].border, ThemeTiles[t].face, Rings.Standing(t, n));
        }
        return null;
    }

    private static string? Icon(string kind) => kind switch
    {
        "bracelet" => Disc("#E0639E", "#FFA6D2", Bracelets.Draw(0, new Wrap(80, 80, 50, 24, Loop: true, Size: 0.5f))),
        "tattoo" => Disc("#8467C4", "#C9B2F7", Tattoos.ButtonPicture(0) + Twinkle(118, 48, 10) + Twinkle(44, 116, 7)),
        "sticker" => Disc("#2B9CC4", "#8FDDF5", Stickers.Peeling()),
        "ring" => Disc("#E0674A", "#FFB59A", Rings.Standing(0, 0)),
        _ => null,
    };

    /// <summary>A round button like the tools-bar buttons: a 160 px disc in two tones with a shine, the picture on top.</summary>
    private static string Disc(string rim, string face, string picture) => Doc(160, 160,
        Circle(80, 80, 72, rim, rim, 6) + Circle(80, 75.7f, 64.8f, face) + Shine(58.4f, 44, 30.2f, 14.4f, opacity: 0.4f) + picture);

    /// <summary>A grid item: a 160 px rounded tile with a coloured lip and border and a pale face, the picture on top.</summary>
    private static string Tile(string border, string face, string picture) => Doc(160, 160,
        Rect(8, 12, 144, 142, 34, border) + Rect(8, 6, 144, 142, 34, face, border, 6) + Rect(22, 16, 70, 16, 8, "#FFFFFF", opacity: 0.6) + picture);
}
