/*
 * Walks a scene's nodes lazily and yields the sprites their components hold. Inactive nodes and
 * disabled components count too, unlike in HostStartup.ShownSprites, so art that appears later is
 * included. A sprite used twice comes out twice.
 */
using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>Every sprite a scene's nodes show or may show, for rasterising the art up front.</summary>
public static class SceneSprites
{
    public static IEnumerable<Sprite> Of(Scene scene)
    {
        foreach (var node in scene.AllNodes())
        {
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    // The { } pattern skips a component with no sprite set.
                    case SpriteRenderer { Sprite: { } s }:
                        yield return s;
                        break;
                    case SpriteMask { Sprite: { } s }:
                        yield return s;
                        break;
                    case UiImage { Sprite: { } s }:
                        yield return s;
                        break;
                    // An emitter holds several sprites, and all are yielded.
                    case ParticleEmitter emitter:
                        foreach (var s in emitter.Sprites)
                        {
                            yield return s;
                        }
                        break;
                }
            }
        }
    }
}
