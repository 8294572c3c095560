using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The pictures a plain start shows first (the main menu as built, and the window icon), made when the game is built
/// for the view heights most windows and screens have, and shipped beside the program (see
/// <see cref="ArtDiskCache.ShippedFolder"/>), so even a first start, with nothing in the art cache, reads its
/// first frame's pictures instead of rasterising them. They are made by the very baking the art workers do, under the
/// same names (a hash of everything that decides the pixels), so a drawing changed since the build is simply not found
/// there and is made as usual; any other view height is made as usual too.
/// </summary>
public static class ShippedPictures
{
    /// <summary>The command-line word the build runs the program with to make the pictures (never shown in the help).</summary>
    public const string MakeCommand = "--make-shipped-pictures";

    /// <summary>View heights (in pixels) the pictures are made for: the usual window, full HD and 1440p screens.</summary>
    public static readonly int[] ViewHeights = [720, 1080, 1440];

    /// <summary>Every picture to ship: the first scene's shown pictures at each of <see cref="ViewHeights"/>.</summary>
    public static IReadOnlyList<ArtOrder> Orders(SceneRegistry scenes, string firstScene)
    {
        var scene = new Scene(firstScene, new Engine(scenes));
        scenes.BuildContent(firstScene, scene);
        var sprites = ShownSprites(scene).ToList();
        var orders = new Dictionary<ArtKey, ArtOrder>();
        foreach (var height in ViewHeights)
        {
            foreach (var sprite in sprites)
            {
                var key = ArtKey.Of(sprite, ArtDensity.ForView(height));
                orders.TryAdd(key, new ArtOrder(key, sprite.Recolour));
            }
        }
        return orders.Values.ToList();
    }

    /// <summary>Makes the pictures into <paramref name="folder"/>, emptied first; how many were made.</summary>
    public static int Make(string folder, ArtSource art, SceneRegistry scenes, string firstScene)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        var shipped = new ArtDiskCache(folder);
        // No cache to read from: every picture is rasterised here. The bakery's own workers are not used.
        using var bakery = new ArtBakery(art, new ArtDiskCache(null), workerCount: 1);
        var made = 0;
        Parallel.ForEach(Orders(scenes, firstScene), order =>
        {
            var baked = bakery.Bake(order);
            if (baked is { Problem: null, Picture: { } picture, DiskName: { } name })
            {
                shipped.Write(name, picture);
                Interlocked.Increment(ref made);
            }
        });
        if (WindowIdentity.IconPixels(art, shipped) is not null)
        {
            made++;
        }
        return made;
    }

    /// <summary>The sprites of the active, visible renderers, images and masks of a scene as built.</summary>
    internal static IEnumerable<Sprite> ShownSprites(Scene scene)
    {
        foreach (var node in scene.AllNodes())
        {
            if (!node.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var component in node.Components)
            {
                var sprite = component switch
                {
                    SpriteRenderer { Enabled: true, Sprite: { } s } r when r.Color.a > 0 => s,
                    UiImage { Enabled: true, Sprite: { } s } i when i.Color.a > 0 => s,
                    SpriteMask { Enabled: true, Sprite: { } s } => s,
                    _ => null,
                };
                if (sprite is not null)
                {
                    yield return sprite;
                }
            }
        }
    }

}
