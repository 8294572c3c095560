using NailSpa.Platform;

namespace NailSpa.Game.NailArt;

/// <summary>
/// The director of the nail-art level. For now it holds only what the frame reaches for;
/// the nail-art level fills in the rest.
/// </summary>
public class Level2Manager : Behaviour
{
    /// <summary>The director of the open nail-art scene, set as the scene starts.</summary>
    public static Level2Manager? instance;

    /// <summary>The bracelet choices, hidden when the level ends.</summary>
    public Node? BraceletGrids;

    protected override void Awake() => instance = this;

    /// <summary>A finger button was pressed: the nail-art level zooms onto that finger.</summary>
    public void SelectFinger(Node obj)
    {
    }
}
