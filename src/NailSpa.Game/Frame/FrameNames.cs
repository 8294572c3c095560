namespace NailSpa.Game.Frame;

/// <summary>
/// Names the frame shares with the scenes, the level directors and the tests: the persisted progress keys, the
/// scene names and the menu's and selection screen's nodes that the tests press. A renamed scene, key or node then
/// fails to compile instead of going quietly dead.
/// </summary>
public static class FrameNames
{
    // Persisted progress, read as 0 until first written.
    /// <summary>The theme index 0 to 4.</summary>
    public const string ThemeKey = "bgNumber";
    /// <summary>1 once this level visit's interstitial was asked for.</summary>
    public const string InterstitialKey = "addd";
    /// <summary>1 = the nail-art level opens at the nail grid, 0 = at the skin-tone choice.</summary>
    public const string NailSelectionKey = "NailSelection";
    /// <summary>The girl's skin tone.</summary>
    public const string ToneKey = "CurrentTone";
    /// <summary>Set to 1 once a level of a theme has reached its ending; one key a theme, the theme's number after it.</summary>
    public const string PlayedThemeKey = "ThemePlayed";

    public static string PlayedKey(int theme) => PlayedThemeKey + theme.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Scenes, by their exact names.
    public const string MainMenuScene = "MainMenu";
    public const string SelectionScene = "SelectioN";
    public const string SpaScene = "Level1Tirn";
    public const string NailArtScene = "Level2tirn";
    public const string MakeUpScene = "Level5";
    public const string ConsentScene = "ConsentScene";

    // Nodes of the menu and the selection screen.
    /// <summary>The canvas of a scene's buttons.</summary>
    public const string MainCanvas = "Canvas";
    public const string PlayButton = "PlayButton";
    /// <summary>The play button's round face, the part that takes the press.</summary>
    public const string PlayButtonFace = "PlayFace";
    /// <summary>The menu's grown-ups' buttons that lead out of the game (behind the gate).</summary>
    public const string MoreGamesButton = "MoreGames";
    public const string RateUsButton = "RateUs";
    /// <summary>A theme card's picture, the part that takes the press (the card itself is named by its theme).</summary>
    public const string ThemeCardFace = "Card";
    /// <summary>The star on a theme's selection card once that theme has been played.</summary>
    public const string PlayedStar = "Played";
    /// <summary>The girl beaming on a level's ending card.</summary>
    public const string EndingGirl = "EndingGirl";

    /// <summary>The canvas of the ways of playing without a finger (the keys' pointer, the switch's highlight).</summary>
    public const string WaysOfPlaying = "WaysOfPlaying";

    /// <summary>The soft shadow a picked-up tool casts.</summary>
    public const string LiftShadow = "LiftShadow";

    // The exit dialog's two choices.
    /// <summary>Stay in the game (the dialog's "no").</summary>
    public const string ExitStay = "No";
    /// <summary>Leave the game (the dialog's "yes").</summary>
    public const string ExitLeave = "Yes";

    /// <summary>How many themes re-skin the levels; every array by theme holds this many entries.</summary>
    public const int ThemeCount = 5;
}
