using NailSpa.Platform;

namespace NailSpa.Game.Corner;

/// <summary>Where the corner's pieces sit, in canvas units (centre origin, y up, 1920 x 1080).</summary>
internal static class CornerLayout
{
    // The card, its title and the way back are the consent page's (see the advertising layout).
    public static readonly Vec2 Leave = new(520, -405);

    // The rows: a window onto a column that scrolls once the rows outgrow it.
    public static readonly Vec2 RowsWindow = new(-24, -20);
    public static readonly Vec2 RowsWindowSize = new(1570, 660);
    /// <summary>Beside the rows, when they outgrow the window: an arrow at each end and the track between them.</summary>
    public const float ScrollColumnX = 790;
    public const float ScrollArrowsY = 292;
    public const float ScrollTrackHalf = 240;
    /// <summary>How far one press of an arrow scrolls, in rows.</summary>
    public const float ArrowStep = 3 * (RowHeight + RowGap);
    /// <summary>A row is at least this tall (one line of name, one of note); a longer note makes it taller.</summary>
    public const float RowHeight = 100;
    public const float RowWidth = 1560;
    /// <summary>The gap between one row and the next, and around a row's words inside its stripe.</summary>
    public const float RowGap = 8;
    public const float RowPadding = 2;
    /// <summary>A row's words start here, from the row's centre; its name sits above its note.</summary>
    public const float WordsLeft = -740;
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
