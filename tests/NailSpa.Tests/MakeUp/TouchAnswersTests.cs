/*
 * Puts the level through one touch of every listed kind and checks what answers it. Make prepares
 * the level, calls back just before the touch so the test can note how many sounds have started
 * and that no burst is playing, then performs the touch and reports whether the button grew. That
 * order keeps sounds and bursts of the preparation out of the result. Two further tests look
 * closely at the spray taking on a colour and at how long the girl's expressions last and which
 * one wins.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>
/// Every touch of the make-up level answers: its sound, the chosen button swelling, the spray taking the chosen
/// colour, the burst where something lands, and the girl's "ooh" while she is sprayed and her delight when she gets something.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class TouchAnswersTests
{
    /// <summary>
    /// One value per row of the table test. Lens, Blush and Shadow mean tapping a choice in the
    /// open panel, while the two Kind values mean tapping the button that opens a panel.
    /// </summary>
    public enum Touch { MakeUpKind, Lens, Blush, Shadow, SprayedPiece, DressUpKind, DroppedDress, Back }

    /// <summary>Brings the level to where the touch is made, makes it, and returns the button it was made on, if any.</summary>
    private static bool Make(MakeUpChild child, Touch touch, Action before)
    {
        // The result tells whether the tapped button grew; spraying and dropping involve no such
        // button and give false. The callback must run after the preparation and directly before
        // the touch, or the sounds of getting there would be taken for the answer.
        var d = child.Level;
        switch (touch)
        {
            case Touch.MakeUpKind:
                before();
                return Tapped(child, d.Grid2.Find(BlushCategory.ToString())!);
            case Touch.Lens:
            case Touch.Blush:
            case Touch.Shadow:
                // The three choices differ only in the panel opened; the button tapped is the
                // fifth, index 4, in each.
                var panel = child.OpenMakeUp(touch == Touch.Lens ? LensCategory : touch == Touch.Blush ? BlushCategory : ShadowCategory);
                child.Host.Run(1f);
                before();
                return Tapped(child, MakeUpChild.Choice(panel, 4));
            case Touch.SprayedPiece:
                child.Choose(BlushCategory, 4);
                child.Host.Run(2f);
                before();
                child.Spray(BlushCategory, d.BlushOnMaskParent.GetChild(5));
                return false;
            case Touch.DressUpKind:
            case Touch.DroppedDress:
            case Touch.Back:
                child.Choose(LensCategory, 1);
                child.GoDressUp();
                // Putting in the lens sets off a burst of its own and delights her. The two
                // seconds let that pass, because the callback requires that no burst is playing.
                child.Host.Run(2f);
                if (touch == Touch.DressUpKind)
                {
                    before();
                    return Tapped(child, d.Grid3.Find(DressCategory.ToString())!);
                }
                if (touch == Touch.Back)
                {
                    before();
                    return Tapped(child, d.backButton);
                }
                var dresses = child.OpenDressUp(DressCategory);
                child.Host.Run(2f);
                before();
                child.Host.Press(MakeUpChild.Choice(dresses, 3));
                // Carried by hand to her dress place and held there briefly, so the drop comes
                // from the release over her and not from a tap's own flight.
                child.Host.DragToWorld(child.Slot(DressGroup).Position, 12);
                child.Host.Hold(3);
                child.Host.Release();
                return false;
        }
        // Reached only by a value outside the enum, since all the cases above return.
        throw new ArgumentOutOfRangeException(nameof(touch));
    }

    /// <summary>Taps the button; true when it grew from the size it had.</summary>
    private static bool Tapped(MakeUpChild child, Node button)
    {
        var size = button.LocalScale;
        child.Host.Tap(button);
        // A chosen button grows by 0.1, so half of that separates a real swelling from rounding:
        // from 1, a scale of 1.1 counts and 1.04 does not.
        return button.LocalScale.x > size.x + 0.05f;
    }

    [Theory]
    // touch, its sound, the button swells, a burst where it landed, she is delighted, she says ooh
    [InlineData(Touch.MakeUpKind, "touch", false, false, false, false)]
    [InlineData(Touch.Lens, "apply", true, true, true, false)]
    [InlineData(Touch.Blush, "touch", true, false, false, false)]
    [InlineData(Touch.Shadow, "touch", true, false, false, false)]
    [InlineData(Touch.SprayedPiece, "rub", false, false, false, true)]
    [InlineData(Touch.DressUpKind, "touch", false, false, false, false)]
    [InlineData(Touch.DroppedDress, "apply", false, true, true, false)]
    [InlineData(Touch.Back, "touch", false, false, false, false)]
    public void Each_touch_answers_with_its_sound_swell_burst_and_the_girl_s_face(Touch touch, string cue, bool swells, bool burst, bool delighted, bool ooh)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        // The number of sounds started before the touch. The callback sets it, and skipping that
        // many leaves only the later ones: with 5 already heard, the search begins at the sixth.
        int heard = 0;
        bool swelled = Make(child, touch, () =>
        {
            heard = child.Host.Audio.Started.Count;
            Assert.False(d.applyEffect!.IsPlaying, "no burst yet");
        });

        Assert.Contains(cue, child.Host.Audio.Started.Skip(heard));
        Assert.Equal(swells, swelled);
        if (burst)
        {
            Assert.True(d.applyEffect!.IsPlaying, "a burst");
            child.Host.Run(0.7f);
            // A lens bursts at the lens picture and a dress at her dress place; both positions are
            // read after the same run, so they are compared at one moment. The 0.7 seconds are
            // also short of the 1.6 that delight lasts, so the smile can still be checked below.
            var at = (touch == Touch.Lens ? d.lensImage.Node : child.Slot(DressGroup)).Position;
            Assert.Equal((at.x, at.y), (d.applyEffect.Node.Position.x, d.applyEffect.Node.Position.y));
        }
        // The table and the dress-up view have a girl each, and the active one is the one that
        // should react. The "ooh" is looked for only on the girl at the table, where the spraying
        // happens.
        var girl = (d.girl.ActiveSelf ? d.girl : d.girl2).GetComponent<GirlReaction>()!;
        Assert.Equal(delighted, girl.Smiling);
        if (d.girl.ActiveSelf) Assert.Equal(ooh, d.girl.Find("Ooh")!.ActiveSelf);
    }

    [Theory]
    [InlineData(BlushCategory, 6)]
    [InlineData(ShadowCategory, 2)]
    public void A_chosen_colour_fills_its_spray_s_bottle_and_mist_and_brings_that_spray_in_front_of_the_other(int category, int index)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        // The other spray is used first, so the chosen one has to come in front of it and does not
        // merely start there.
        child.Choose(category == BlushCategory ? ShadowCategory : BlushCategory, 0);

        child.Choose(category, index);

        var spray = (category == BlushCategory ? d.MaskingTool : d.MaskingTool2).GetComponent<MakeUpSpray>()!;
        var bottle = MakeUpChild.Look(spray.Node);
        Assert.Same(spray.bottles[index], bottle.Sprite);
        // Guards the next check: if both colours were equal, a mist that never changed from the
        // first colour would pass.
        Assert.NotEqual(spray.mistColours[0], spray.mistColours[index]);
        Assert.Equal(spray.mistColours[index], MakeUpChild.Look(spray.mist!).Color);
        Assert.True(bottle.SortingOrder > MakeUpChild.Look(spray.other!.Node).SortingOrder, "the spray in use stands in front");
    }

    [Fact]
    public void Her_ooh_lasts_half_a_second_and_her_delight_a_hop_a_voice_line_and_smiling_eyes_for_1_6_seconds()
    {
        var child = new MakeUpChild();
        var d = child.Level;
        var girl = d.girl.GetComponent<GirlReaction>()!;
        child.Choose(BlushCategory, 1);
        child.Host.Run(2f);
        var (eyes, giggle, ooh) = (d.girl.Find("EyesHappy")!, d.girl.Find("Giggle")!, d.girl.Find("Ooh")!);

        child.Spray(BlushCategory, d.BlushOnMaskParent.GetChild(0));
        Assert.Equal((false, false, true), (eyes.ActiveSelf, giggle.ActiveSelf, ooh.ActiveSelf));
        // With an "ooh" of half a second, the first look comes at about 0.4 seconds and the second
        // at about 0.6, one on either side of its end.
        child.Host.Run(MakeUpLayout.GirlOohSeconds - 0.1f);
        Assert.True(ooh.ActiveSelf);
        child.Host.Run(0.2f);
        Assert.False(ooh.ActiveSelf);

        int heard = child.Host.Audio.Started.Count;
        girl.Delight();
        // Only the start of the name is compared, so which of the voice lines is played does not
        // matter.
        Assert.Contains(child.Host.Audio.Started.Skip(heard), c => c.StartsWith("expression", StringComparison.Ordinal));
        Assert.Contains(child.Host.Engine.Tweens.On(d.girl), t => t.Kind == TweenKind.PunchPosition);
        // Sprayed in the middle of her delight: the delight wins, and the "ooh" does not show over
        // her smile.
        child.Spray(BlushCategory, d.BlushOnMaskParent.GetChild(1));
        Assert.Equal((true, true, false), (eyes.ActiveSelf, giggle.ActiveSelf, ooh.ActiveSelf));
        child.Host.Run(MakeUpLayout.GirlDelightSeconds - 0.2f);
        Assert.True(eyes.ActiveSelf && giggle.ActiveSelf);
        // Brings the wait to 0.1 seconds past the length of the delight. The "ooh" held back
        // earlier must not turn up now either.
        child.Host.Run(0.3f);
        Assert.Equal((false, false, false), (eyes.ActiveSelf, giggle.ActiveSelf, ooh.ActiveSelf));
    }
}
