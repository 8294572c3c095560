/*
 * Checks the girl's spoken cues and her smile while the real scene is played. Speech is read from
 * the audio host's log of started sounds, and the smile from the node laid over her face. The log
 * keeps growing through a test, so the long test takes a count before a stage and compares it with
 * the count after.
 */
using NailSpa.Game.Frame;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>The girl reacts to what happens to her, in the bowl scene, at the table and on the level-done panel.</summary>
[Collection(GameScenesCollection.Name)]
public class GirlReactionTests
{
    private const string Yay = "expression0", HeeHee = "expression2", Ooh = "expression3";

    /// <summary>
    /// Counts starts since the scene was opened, not sounds playing now.
    /// </summary>
    private static int Said(SpaChild child, string line) => child.Host.Audio.Started.Count(s => s == line);

    /// <summary>Whether her happy face shows over her own (and she knows it).</summary>
    private static bool Beaming(GirlReaction girl)
    {
        // Reading the smile also checks that the picture and the component's own Smiling flag
        // agree, so each call is an assertion too.
        var happy = girl.Node.Find("Happy")!;
        Assert.Equal(happy.ActiveSelf, girl.Smiling);
        return happy.ActiveSelf;
    }

    [Fact]
    public void Touched_on_her_face_she_giggles_and_smiles_for_a_moment()
    {
        var child = new SpaChild();
        var girl = child.Spa.Girl.GetComponent<GirlReaction>()!;
        Assert.False(Beaming(girl));

        // The press lands 1.2 units above her node's position, on her face.
        child.Host.PressAtWorld(child.Spa.Girl.Position + new Vec3(0, 1.2f, 0));
        child.Host.Release();

        Assert.Equal(1, Said(child, HeeHee));
        Assert.True(Beaming(girl));
        // Two seconds are enough for the smile from a touch to end.
        child.Host.Run(2f);
        Assert.False(Beaming(girl));
    }

    [Fact]
    public void She_stays_in_view_by_her_hand_beams_at_each_finished_stage_and_cheers_at_the_level_done_panel()
    {
        var child = new SpaChild();
        child.PourWater();
        Assert.Equal(1, Said(child, Ooh));

        child.AddDrops();
        child.DropPetals();
        child.BringHand();
        child.Steam();
        child.Host.Run(1.2f);
        var portrait = child.Host.Named(Game.Spa.SpaNames.Portrait);
        Assert.True(portrait.ActiveInHierarchy);
        var face = portrait.GetComponent<GirlReaction>()!;
        // Any expression cue counts here, so the test demands exactly one reaction to the soap
        // stage without fixing which line she says.
        int before = child.Host.Audio.Started.Count(s => s.StartsWith("expression", StringComparison.Ordinal));
        child.Soap();
        Assert.True(Beaming(face));
        Assert.Equal(before + 1, child.Host.Audio.Started.Count(s => s.StartsWith("expression", StringComparison.Ordinal)));

        child.Shower();
        child.Dry();
        child.Cut();
        child.File();
        child.Oil();
        child.Massage();
        Assert.Equal(1, Said(child, Yay));
        var cheering = child.Spa.LevelDonePanel.Find(Game.Spa.SpaNames.DoneGirl)!.GetComponent<GirlReaction>()!;
        // Unlike the smile from a touch, which is gone after 2 seconds, this one must still show
        // after 5.
        child.Host.Run(5f);
        Assert.True(Beaming(cheering));
    }
}
