using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

/// <summary>
/// The nail art's themed parts, skinned by the level's frame as the scene starts: the bottle backings take the
/// theme's picture, and of each family of grids (patterns, nail stickers, hand stickers, rings) only the theme's one
/// stays active. Arrays said to be by theme hold five entries, indexed by the theme.
/// </summary>
public sealed class NailArtThemeSkin
{
    /// <summary>The bottle backings and their pictures by theme.</summary>
    public Sprite[] BottleSprites = [];
    public Node[] bottlebg = [];
    /// <summary>The grids by theme.</summary>
    public Node[] textureGrids = [];
    public Node[] NailstickerGrids = [];
    public Node[] HandstickerGrids = [];
    public Node[] ringGrids = [];

    internal void Skin(int t)
    {
        foreach (var backing in bottlebg)
        {
            var image = backing.GetComponent<UiImage>();
            var sprite = MyScripts.ByTheme(BottleSprites, t);
            if (image == null || sprite == null) continue;
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        foreach (var family in new[] { textureGrids, NailstickerGrids, HandstickerGrids, ringGrids })
        {
            foreach (var grid in family) grid.SetActive(false);
            MyScripts.ByTheme(family, t)?.SetActive(true);
        }
    }
}
