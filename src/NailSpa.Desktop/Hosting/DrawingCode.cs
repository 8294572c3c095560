using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using NailSpa.Desktop.Ads;
using NailSpa.Desktop.Art;
using NailSpa.Desktop.Display;
using NailSpa.Desktop.Input;
using NailSpa.Desktop.Rendering;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The code the host runs to draw its first frame (the renderer, the texture cache, the input, and the window
/// library's sprite batches, effects, textures and input states), compiled on a worker while the window opens, so
/// the main thread finds it compiled instead of compiling it between opening the window and showing the first frame.
/// Only where code is compiled as it runs: a build compiled ahead of time has nothing to do here.
/// </summary>
public static class DrawingCode
{
    /// <summary>The host's own classes the first frame runs.</summary>
    private static readonly Type[] Host =
    [
        typeof(DesktopHost), typeof(ViewResources), typeof(SceneCurtain), typeof(FrameRenderer), typeof(DrawStates),
        typeof(QuadPlacement), typeof(PixelBounds), typeof(MaskCoverage), typeof(ViewTransforms), typeof(Premultiplied),
        typeof(TextureCache), typeof(ArtImage), typeof(ShelfPacker), typeof(PointerSource), typeof(PointerSample),
        typeof(PointerHand), typeof(KeysAndPads), typeof(AdsOverlay), typeof(AdsScreen), typeof(Letterbox), typeof(ViewRect),
    ];

    /// <summary>The window library's public classes the first frame runs.</summary>
    private static readonly Type[] Library =
    [
        typeof(SpriteBatch), typeof(SpriteEffect), typeof(Effect), typeof(EffectParameter), typeof(EffectParameterCollection),
        typeof(EffectPass), typeof(EffectPassCollection), typeof(EffectTechnique), typeof(EffectTechniqueCollection),
        typeof(AlphaTestEffect), typeof(Texture), typeof(Texture2D), typeof(TextureCollection), typeof(SamplerStateCollection),
        typeof(SamplerState), typeof(VertexDeclaration), typeof(GraphicsDevice), typeof(MouseState), typeof(KeyboardState),
        typeof(GamePad), typeof(GamePadState), typeof(TouchCollection),
    ];

    /// <summary>Its own classes behind those, found by name (a name that is not there is skipped).</summary>
    private static readonly string[] LibraryInside =
    [
        "Microsoft.Xna.Framework.Graphics.SpriteBatcher", "Microsoft.Xna.Framework.Graphics.SpriteBatchItem",
        "Microsoft.Xna.Framework.Graphics.Shader", "Microsoft.Xna.Framework.Graphics.ShaderProgramCache",
        "Microsoft.Xna.Framework.Graphics.ConstantBuffer", "Microsoft.Xna.Framework.Graphics.ConstantBufferCollection",
        "Microsoft.Xna.Framework.Graphics.GraphicsExtensions",
    ];

    /// <summary>The classes named by <see cref="LibraryInside"/> that the window library does not have (renamed in a new version).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Untrimmed)]
    internal static IEnumerable<string> MissingLibraryClasses() =>
        LibraryInside.Where(name => typeof(SpriteBatch).Assembly.GetType(name) is null);

    /// <summary>Why looking the classes up is safe: only a build that compiles code as it runs looks, and none is trimmed.</summary>
    private const string Untrimmed = "Only where code is compiled as it runs, which the trimmed player's build never does; a class missing is skipped";

    /// <summary>Compiles the first frame's drawing code (see the class); a method that cannot be compiled ahead is left to compile when it first runs.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Untrimmed)]
    public static void Compile()
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
        {
            return;
        }
        var library = typeof(SpriteBatch).Assembly;
        foreach (var type in Host.Concat(Library).Concat(LibraryInside.Select(name => library.GetType(name))))
        {
            if (type is not null)
            {
                CompileMethodsOf(type);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Untrimmed)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Untrimmed)]
    private static void CompileMethodsOf(Type type)
    {
        const BindingFlags All = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.ContainsGenericParameters)
        {
            return;
        }
        foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            {
                continue;
            }
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException)
            {
                // A method that cannot be compiled ahead is simply compiled when it first runs.
            }
        }
        foreach (var nested in type.GetNestedTypes(All))
        {
            CompileMethodsOf(nested);
        }
    }
}
