using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>Where the corner's pieces sit, in canvas units (centre origin, y up, 1920 x 1080).</summary>
internal static class CornerLayout
{
    public static readonly Vec2 Panel = new(0, -20);
    public static readonly Vec2 Title = new(0, 385);
    public static readonly Vec2 Back = new(-750, 360);
    public const float BackScale = 0.62f;
    public static readonly Vec2 Leave = new(520, -405);

    // The rows: a window onto a column that scrolls once the rows outgrow it.
    public static readonly Vec2 RowsWindow = new(0, -20);
    public static readonly Vec2 RowsWindowSize = new(1580, 660);
    public const float RowPitch = 108;
    /// <summary>A row's words start here, from the row's centre; its name sits above its note.</summary>
    public const float WordsLeft = -740;
    public const float LabelY = 16;
    public const float NoteY = -24;
    /// <summary>An on/off row's switch, and the "On"/"Off" beside it.</summary>
    public static readonly Vec2 Switch = new(650, 0);
    public static readonly Vec2 SwitchWords = new(515, 0);
    /// <summary>A one-of-several row's first button, and the step to the next.</summary>
    public static readonly Vec2 FirstOption = new(250, 0);
    public const float OptionPitch = 340;
    /// <summary>An option's words, from its button's centre: a little right, clear of the tick.</summary>
    public const float OptionWordsX = 24;
    /// <summary>The tick on the chosen option, from its button's centre.</summary>
    public static readonly Vec2 Chosen = new(-150, 4);
    public const float ChosenScale = 0.5f;
    /// <summary>An action row's button.</summary>
    public static readonly Vec2 Go = new(590, 0);
}
