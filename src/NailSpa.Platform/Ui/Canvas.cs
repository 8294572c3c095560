namespace NailSpa.Platform;

/// <summary>Marks the root of the UI layer: its descendants are placed in canvas units (centre origin, y up) and drawn over the world.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>A canvas drawn behind the world sprites (scene backgrounds) instead of over them.</summary>
    public bool BehindWorld { get; set; }

    /// <summary>When set, the canvas is drawn among the world sprites at this sorting order (e.g. a table between the girl and her arms).</summary>
    public int? SortingOrder { get; set; }
}
