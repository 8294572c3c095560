/*
 * Checks the answers to a touch by setting up the level, making a single tap and comparing the
 * state before and after it. Before brings a fresh child to the right place and names the button
 * and the node that should bounce; the theory then looks at sounds, scales, tweens and particle
 * emitters. Set-up must leave the girl still and old sparkles ended where they could be mistaken
 * for the answer. A separate test follows the girl's face and the rest between her spoken lines.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>
/// Every touch of the nail-art level answers: its sound, the chosen button swelling above its row, the thing put on
/// bouncing, the drop burst where the child tapped, a full-screen sparkle at the end of a stage, and the girl's cheer
/// whenever something lands on her hand (and only then).
/// </summary>
[Collection(GameScenesCollection.Name)]
public class TouchAnswersTests
{
    /// <summary>
    /// Before has a case for each value except Ring, which takes the default branch, so a value
    /// added here without its own case would be set up as a ring.
    /// </summary>
    public enum Touch { Tone, Shape, Finger, Kind, Colour, Stone, NailSticker, FingerDone, HandDone, HandSticker, Ring }

    /// <summary>
    /// Shape 0 means no shape is picked and the level keeps the one it opened with.
    /// </summary>
    private static NailArtChild AtTheFinger(int shape = 0)
    {
        var child = new NailArtChild();
        if (shape != 0) child.PickShape(shape);
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(3);
        return child;
    }

    private static NailArtChild Dressing()
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.StartDressing();
        child.Host.Run(1f);
        return child;
    }

    /// <summary>Brings the level to where the touch is made; returns the button to tap and what should bounce.</summary>
    private static (NailArtChild child, Node button, Node? bounces) Before(Touch touch)
    {
        NailArtChild child;
        switch (touch)
        {
            case Touch.Tone:
                child = new NailArtChild(atNailGrid: false);
                return (child, child.Nails.ToneGrid!.GetChild(2), null);
            case Touch.Shape:
                child = new NailArtChild();
                // Waits until the grid has no tweens left, so the tap and the size comparison are
                // made on a button that stands still.
                child.WaitUntil(() => child.Host.Engine.Tweens.On(child.Nails.NaiGrid!).Count == 0, 2, "the shapes to settle");
                return (child, child.Nails.NaiGrid!.GetChild(0).GetChild(1), null);
            case Touch.Finger:
                child = new NailArtChild();
                child.Tap(child.Nails.done2!);
                // This touch must not cause a full-screen sparkle, so the one from entering the
                // hand view has to end first or it would be taken for the answer.
                child.WaitUntil(() => !child.Frame.FullEffects.Any(e => e.GetComponent<ParticleEmitter>()!.IsPlaying), 6, "the hand view's sparkle to end");
                return (child, child.Nails.FingerButtons!.GetChild(2), null);
            case Touch.Kind:
                child = AtTheFinger();
                child.Host.Run(1f);
                return (child, child.KindButton(RainbowLayer), null);
            case Touch.Colour:
                child = AtTheFinger();
                child.OpenKind(ColourLayer);
                return (child, child.Items(ColourItems).GetChild(3), null);
            case Touch.Stone:
            case Touch.NailSticker:
                // Stones and stickers come from different rows but land on the same accent layer,
                // so both expect that layer to bounce.
                child = AtTheFinger();
                child.OpenKind(AccentLayer);
                var accent = child.Layer(AccentLayer);
                return (child, child.Items(touch == Touch.Stone ? StoneItems : StickerItems).GetChild(2), accent);
            case Touch.FingerDone:
                // Shape 5 is chosen so the test can check afterwards that the nail in the hand
                // view took HandNailSprites[5].
                child = AtTheFinger(shape: 5);
                child.OpenKind(ColourLayer);
                child.PickItem(ColourItems, 1);
                child.SprayToTheEnd(ColourLayer);
                return (child, child.Nails.done5!, null);
            case Touch.HandDone:
                child = new NailArtChild();
                child.Tap(child.Nails.done2!);
                child.Host.Step(2);
                child.DecorateFinger(0);
                // Here a sparkle is expected, so an earlier one still playing would let the check
                // pass without the touch having done anything.
                child.WaitUntil(() => !child.Frame.FullEffects.Any(e => e.GetComponent<ParticleEmitter>()!.IsPlaying), 6, "the hand view's sparkle to end");
                return (child, child.Nails.done3!, null);
            case Touch.HandSticker:
                child = Dressing();
                child.OpenAccessories(HandStickerGrid.ToString());
                return (child, child.AccessoryItems(HandStickerItems).GetChild(2), child.Nails.handStick);
            default:
                child = Dressing();
                child.OpenAccessories(HandRingGrid.ToString());
                return (child, child.AccessoryItems(HandRingItems).GetChild(2), child.Nails.ringsObj[0]);
        }
    }

    /// <summary>
    /// Looks for a punch-scale tween still running on the node. It must be asked soon after the
    /// touch, since a finished punch no longer counts, and a null node gives false.
    /// </summary>
    private static bool Punched(NailArtChild child, Node? node) =>
        node != null && child.Host.Engine.Tweens.On(node).Any(t => t.Kind == TweenKind.PunchScale && !t.IsDone);

    [Theory]
    // touch, its sound, the button swells, a burst where it was tapped, a full-screen sparkle, the girl cheers
    [InlineData(Touch.Tone, "touch", true, false, false, true)]
    [InlineData(Touch.Shape, "touch", true, false, false, false)]
    [InlineData(Touch.Finger, "completion", false, false, false, true)]
    [InlineData(Touch.Kind, "touch", true, false, false, false)]
    [InlineData(Touch.Colour, "touch", true, false, false, false)]
    [InlineData(Touch.Stone, "touch", true, false, false, true)]
    [InlineData(Touch.NailSticker, "apply", false, true, false, true)]
    [InlineData(Touch.FingerDone, null, false, false, true, true)]
    [InlineData(Touch.HandDone, null, false, false, true, true)]
    [InlineData(Touch.HandSticker, "apply", false, true, false, true)]
    [InlineData(Touch.Ring, "apply", false, false, false, true)]
    public void Each_touch_answers_with_its_sound_swell_bounce_burst_sparkle_and_cheer(Touch touch, string? cue, bool swells, bool burst, bool sparkle, bool cheers)
    {
        var (child, button, bounces) = Before(touch);
        var d = child.Nails;
        var size = button.LocalScale;
        var girl = d.girlFace!.Node;
        // A punch left over from the set-up would look like a cheer, so the girl must be still
        // before the tap.
        Assert.False(Punched(child, girl), "the girl is still before the touch");
        int heard = child.Host.Audio.Started.Count;

        child.Tap(button);

        var sounds = child.Host.Audio.Started.Skip(heard).ToList();
        // A null cue means that no sound is checked for this touch, not that silence is expected.
        if (cue != null) Assert.Contains(cue, sounds);
        // Swell, sparkle and cheer are compared both ways, so an unwanted one fails too. The 0.05
        // margin means a button at scale 1 must pass 1.05 to count as swollen.
        Assert.Equal(swells, button.LocalScale.x > size.x + 0.05f);
        // Bounce and burst are checked just where they are expected; the other rows say nothing
        // about them.
        if (bounces != null) Assert.True(Punched(child, bounces), $"{bounces.Path} bounces");
        if (burst) Assert.Equal(button.Position, d.ApplyEffect!.Node.Position);
        Assert.Equal(sparkle, child.Frame.FullEffects.Any(e => e.GetComponent<ParticleEmitter>()!.IsPlaying));
        Assert.Equal(cheers, Punched(child, girl));
        Assert.Equal(cheers, sounds.Any(s => s.StartsWith("expression", StringComparison.Ordinal)));
        if (touch == Touch.FingerDone) Assert.Same(d.HandNailSprites[5], d.DNail!.Sprite);
        if (touch == Touch.Finger) Assert.True(d.fullScreenEffect!.IsPlaying && d.done3!.GetComponent<NailSpa.Game.Frame.ScaleHelper2>()!.Enabled, "a burst, and the hand's done button pulses");
    }

    [Fact]
    public void The_girl_opens_in_the_stored_tone_takes_each_tone_chosen_and_her_voice_rests_between_her_lines()
    {
        var child = new NailArtChild(tone: 3, atNailGrid: false);
        var face = child.Nails.girlFace!;
        // Counts from the start of the run, which works because she has said nothing on opening.
        int Lines() => child.Host.Audio.Started.Count(c => c.StartsWith("expression", StringComparison.Ordinal));
        Sprite? Look(Node n) => n.GetComponent<SpriteRenderer>()!.Sprite;
        Assert.Equal((face.faces[3], face.closedEyes[3]), (Look(face.Node), Look(face.eyes!)));
        Assert.False(Punched(child, face.Node), "she opens without a cheer");
        Assert.Equal(0, Lines());

        child.PickTone(1);
        Assert.Equal((face.faces[1], face.closedEyes[1]), (Look(face.Node), Look(face.eyes!)));
        Assert.Equal(1, Lines());
        // Stops 0.2 seconds before her voice may be used again, so the next cheer bounces her
        // without a new line.
        child.Host.Run(NailArtLayout.GirlVoiceRest - 0.2f);
        face.Cheer();
        Assert.True(Punched(child, face.Node), "she bounces at every cheer");
        Assert.Equal(1, Lines());
        // Now 0.05 seconds past the rest, counted from her last spoken line. The second line shows
        // that the silent cheer in between did not start the rest again.
        child.Host.Run(0.25f);
        face.Cheer();
        Assert.Equal(2, Lines());
    }
}
