#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Art;
using NailSpa.Game.NailArt.Art;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// A finished nail keeps what the child made: drawn as the game draws it, each layer over the ones before, every
/// earlier layer still shows through the later ones (the rainbow's bands are see-through, the glitter sprinkles on top).
/// </summary>
public class LayerPixelsTests
{
    private const int W = NailArtFamily.NailWidth, H = NailArtFamily.NailHeight;

    /// <summary>Premultiplied pictures drawn one over another, as the blend of the window does.</summary>
    private static float[] Over(IEnumerable<byte[]> pictures)
    {
        var result = new float[W * H * 4];
        foreach (var p in pictures)
            for (int i = 0; i < result.Length; i += 4)
            {
                float a = p[i + 3] / 255f;
                for (int c = 0; c < 4; c++) result[i + c] = p[i + c] / 255f + result[i + c] * (1 - a);
            }
        return result;
    }

    [Theory]
    // shape, colour, theme and pattern, rainbow, glitter
    [InlineData(0, 3, 0, 2, 0, 1)]
    [InlineData(4, 7, 2, 5, 1, 3)]
    [InlineData(11, 0, 4, 0, 2, 0)]
    public void After_every_layer_every_earlier_layer_still_shows(int shape, int colour, int theme, int pattern, int rainbow, int glitter)
    {
        string[] names = ["colour", "pattern", "rainbow", "glitter"];
        var layers = new[]
        {
            NailFamilies.Colours.Draw($"{shape}_{colour}"),
            NailFamilies.Patterns.Draw($"{theme}_{shape}_{pattern}"),
            NailFamilies.Rainbows.Draw($"{shape}_{rainbow}"),
            NailFamilies.Glitters.Draw($"{shape}_{glitter}"),
        }.Select(svg => SvgRasterizer.Rasterise(svg!, W, H)).ToArray();
        var whole = Over(layers);

        for (int hidden = 0; hidden < layers.Length - 1; hidden++)
        {
            var without = Over(layers.Where((_, i) => i != hidden));
            int opaque = 0, showing = 0;
            for (int i = 0; i < whole.Length; i += 4)
            {
                if (layers[hidden][i + 3] < 200) continue;
                opaque++;
                float change = MathF.Abs(whole[i] - without[i]) + MathF.Abs(whole[i + 1] - without[i + 1]) + MathF.Abs(whole[i + 2] - without[i + 2]);
                if (change > 0.08f) showing++;
            }
            Assert.True(opaque > 0, $"the {names[hidden]} draws something");
            Assert.True(showing > opaque / 4, $"the {names[hidden]} shows on only {showing} of its {opaque} pixels under the layers over it");
        }
    }
}
#endif
