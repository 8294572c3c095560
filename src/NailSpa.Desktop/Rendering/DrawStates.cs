using Microsoft.Xna.Framework.Graphics;
using NailSpa.Platform;

namespace NailSpa.Desktop.Rendering;

/// <summary>
/// The fixed GPU states of a frame. Masks are written as stencil value 1 without touching colour;
/// sprites then test the stencil: equal to 1 (inside a mask), not equal (outside), or not at all.
/// Culling is off because a flipped sprite turns its triangles around.
/// </summary>
public sealed class DrawStates : IDisposable
{
    public const int MaskStencil = 1;

    public BlendState NoColour { get; } = new() { Name = "mask.nocolour", ColorWriteChannels = ColorWriteChannels.None };

    public DepthStencilState WriteMask { get; } = Stencil(CompareFunction.Always, StencilOperation.Replace);
    public DepthStencilState InsideMask { get; } = Stencil(CompareFunction.Equal, StencilOperation.Keep);
    public DepthStencilState OutsideMask { get; } = Stencil(CompareFunction.NotEqual, StencilOperation.Keep);
    public DepthStencilState NoMask { get; } = new() { Name = "mask.none", DepthBufferEnable = false, StencilEnable = false };

    public RasterizerState Whole { get; } = new() { Name = "raster.whole", CullMode = CullMode.None };
    public RasterizerState Clipped { get; } = new() { Name = "raster.clipped", CullMode = CullMode.None, ScissorTestEnable = true };

    public DepthStencilState For(MaskInteraction mask) => mask switch
    {
        MaskInteraction.VisibleInsideMask => InsideMask,
        MaskInteraction.VisibleOutsideMask => OutsideMask,
        _ => NoMask,
    };

    public void Dispose()
    {
        NoColour.Dispose();
        WriteMask.Dispose();
        InsideMask.Dispose();
        OutsideMask.Dispose();
        NoMask.Dispose();
        Whole.Dispose();
        Clipped.Dispose();
    }

    private static DepthStencilState Stencil(CompareFunction compare, StencilOperation pass) => new()
    {
        Name = "mask." + compare,
        DepthBufferEnable = false,
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = compare,
        StencilPass = pass,
        StencilFail = StencilOperation.Keep,
        StencilDepthBufferFail = StencilOperation.Keep,
        ReferenceStencil = MaskStencil,
        StencilMask = 0xFF,
        StencilWriteMask = 0xFF,
    };
}
