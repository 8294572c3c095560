using NailSpa.Game.Common;
using NailSpa.Game.Frame;

namespace NailSpa.Game.Corner;

/// <summary>Names the grown-ups' corner shares with its scene builder, the menu and the tests.</summary>
public static class CornerNames
{
    public const string Scene = "GrownUpsCorner";

    /// <summary>The node of the corner's behaviour.</summary>
    public const string Corner = "Corner";

    // The rows, by the node each is built on.
    public const string Sound = "Sound";
    public const string Calm = "Calm";
    public const string Stay = "Stay";
    public const string BigPointer = "BigPointer";
    public const string WayOfPlaying = "WayOfPlaying";
    public const string WayOfPlayingMore = "WayOfPlayingMore";
    public const string ScanSpeed = "ScanSpeed";
    public const string ScanSpeedMore = "ScanSpeedMore";
    public const string Advertising = "Advertising";
    public const string AboutAdvertising = "AboutAdvertising";
    public const string Photos = "Photos";

    // The parts of a row.
    /// <summary>An on/off row's switch picture (the whole row takes the tap).</summary>
    public const string Switch = "Switch";
    /// <summary>The button of a one-of-several row's option, "Option0" on.</summary>
    public static string Option(int index) => "Option" + index;
    /// <summary>The tick on the option chosen.</summary>
    public const string Chosen = SharedNames.Chosen;
    /// <summary>An action row's button.</summary>
    public const string Go = "Go";

    // Beside the rows, when they outgrow the card.
    public const string ScrollUp = "ScrollUp";
    public const string ScrollDown = "ScrollDown";
    public const string ScrollThumb = "ScrollThumb";

    // The corner's own ways out.
    public const string Back = SharedNames.Back;
    public const string Leave = "Leave";

    public const string MainMenu = FrameNames.MainMenuScene;
}
