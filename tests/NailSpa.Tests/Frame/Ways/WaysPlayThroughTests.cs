/*
 * Drives whole levels from scene to ending without a finger, for the product of three ways of
 * playing, the members of Level and the themes. Plays builds the cases, SceneOf names the scene to
 * open, and EndOf gives the condition that PlayUntil waits for. The two spa entries share a scene
 * and an end and differ only in the button the child is told to prefer.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Frame.Ways;
using NailSpa.Game.MakeUp;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using Xunit.Abstractions;

namespace NailSpa.Tests.Frame.Ways;

/// <summary>Every level, and both ways through the spa, played to its end by each way of playing without a finger.</summary>
[Collection(GameScenesCollection.Name)]
public class WaysPlayThroughTests(ITestOutputHelper output)
{
    public enum Level { Spa, SpaByTheMask, NailArt, MakeUp }

    private static string SceneOf(Level level) => level switch
    {
        Level.Spa or Level.SpaByTheMask => FrameNames.SpaScene,
        Level.NailArt => FrameNames.NailArtScene,
        _ => FrameNames.MakeUpScene,
    };

    /// <summary>The level's end: the spa's level-done panel, the nail art's level-up, the dress-up's celebration.</summary>
    private static Func<bool> EndOf(Level level, WayChild child) => level switch
    {
        Level.Spa or Level.SpaByTheMask => () => Level1ManagerTirn.instance!.LevelDonePanel.ActiveSelf,
        Level.NailArt => () => MyScripts.instance?.LevelupPop is { ActiveSelf: true },
        _ => () => MakeUpManager.instance is { } m && m.girl2.ActiveSelf && child.Host.Audio.Started.Contains("win"),
    };

    public static TheoryData<PlayWay, Level, int> Plays()
    {
        var plays = new TheoryData<PlayWay, Level, int>();
        // The ways are listed by hand while levels and themes follow the enum and ThemeCount, so a
        // new way has to be added here. Three ways by four levels makes 12 cases per theme.
        foreach (var way in new[] { PlayWay.TapToCarry, PlayWay.Keys, PlayWay.Switch })
            foreach (var level in Enum.GetValues<Level>())
                for (int theme = 0; theme < FrameNames.ThemeCount; theme++)
                    plays.Add(way, level, theme);
        return plays;
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_way_plays_every_level_to_its_end_in_every_theme(PlayWay way, Level level, int theme)
    {
        WayChild child = way switch
        {
            PlayWay.TapToCarry => new TapToCarryChild(SceneOf(level), theme),
            PlayWay.Keys => new KeysChild(SceneOf(level), theme),
            _ => new SwitchChild(SceneOf(level), theme),
        };
        // Prefer is a delegate, so the director is looked up when the child asks and not now; with
        // no director yet it yields null.
        if (level == Level.SpaByTheMask) child.Prefer = () => Level1ManagerTirn.instance?.MaskRouteButton;

        try
        {
            child.PlayUntil(EndOf(level, child));
        }
        catch
        {
            // What the switch picked last, to see where the play went round in circles.
            if (child is SwitchChild picked) foreach (var line in picked.Log.TakeLast(40)) output.WriteLine(line);
            // A bare throw keeps the stack trace of the failed play.
            throw;
        }

        if (child is SwitchChild s) output.WriteLine($"{level}: {s.Presses} presses of the switch");
        // Reaching the end is not enough, because exceptions the host collected on the way would
        // otherwise go unnoticed.
        Assert.Empty(child.Host.Exceptions);
    }
}
