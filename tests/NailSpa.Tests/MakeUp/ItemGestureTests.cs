/*
 * Puts the same items on her by a tap and by a drag and expects the same outcome from both. Use
 * performs the gesture through the host's pointer, so the level's own input handling decides what
 * happens. Each theory opens a panel through MakeUpChild, uses one choice and then reads the
 * sprite on the layer or slot it belongs to.
 */
using NailSpa.Platform;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.MakeUp;

/// <summary>Every item of the make-up and the dress-up goes on her whether the child taps it or drags it onto her.</summary>
[Collection(GameScenesCollection.Name)]
public class ItemGestureTests
{
    public enum Gesture { Tap, Drag }

    /// <summary>Presses the item and either lets go at once or carries it to a world point first.</summary>
    private static void Use(MakeUpChild child, Node item, Gesture gesture, Vec3 onto)
    {
        if (gesture == Gesture.Tap) child.Host.Tap(item);
        else
        {
            child.Host.Press(item);
            child.Host.DragToWorld(onto, 12);
            child.Host.Hold(3);
            child.Host.Release();
        }
        // Time for the item to arrive and the panels to settle; the checks after this call look at
        // the finished state.
        child.Host.Run(1f);
    }

    [Theory]
    [InlineData(LensCategory, 4, Gesture.Tap)]
    [InlineData(LensCategory, 4, Gesture.Drag)]
    [InlineData(BlushCategory, 2, Gesture.Tap)]
    [InlineData(BlushCategory, 2, Gesture.Drag)]
    [InlineData(ShadowCategory, 6, Gesture.Tap)]
    [InlineData(ShadowCategory, 6, Gesture.Drag)]
    public void A_make_up_choice_tapped_or_dragged_onto_her_goes_on(int category, int item, Gesture gesture)
    {
        var child = new MakeUpChild();
        var d = child.Level;
        var panel = child.OpenMakeUp(category);
        var look = category switch { LensCategory => d.lensImage, BlushCategory => d.BlushOnUpperLayer, _ => d.ShadesUpperLayer };
        // Taken before the gesture, so that a layer which already shows a picture cannot pass for
        // a changed one.
        var before = look.Sprite;

        Use(child, MakeUpChild.Choice(panel, item), gesture, d.girl.Position);

        Assert.NotSame(before, look.Sprite);
        // A lens is compared with its exact sprite. For a colour the test checks the chosen number
        // and that the layer has a picture: blush 2 must give (2, true).
        if (category == LensCategory) Assert.Same(d.lenses[item], look.Sprite);
        else Assert.Equal((item, true), (d.decoNUmber, look.Sprite != null));
        Assert.Empty(child.Host.Exceptions);
    }

    [Theory]
    [InlineData(DressCategory, 2, Gesture.Tap)]
    [InlineData(DressCategory, 2, Gesture.Drag)]
    [InlineData(ShoesCategory, 5, Gesture.Tap)]
    [InlineData(ShoesCategory, 5, Gesture.Drag)]
    [InlineData(NecklaceCategory, 8, Gesture.Tap)]
    [InlineData(NecklaceCategory, 8, Gesture.Drag)]
    public void A_dress_up_item_tapped_or_dragged_onto_her_is_hers(int category, int item, Gesture gesture)
    {
        var child = new MakeUpChild();
        child.Choose(LensCategory, 1);
        child.GoDressUp();
        var d = child.Level;
        var slot = child.Slot(Groups[category]);
        var panel = child.OpenDressUp(category);

        // The slot's position is read after the panel was opened, because opening it moves and
        // scales her.
        Use(child, MakeUpChild.Choice(panel, item), gesture, slot.Position);

        // Only the slot's own sprite is compared, which for shoes is the right one.
        var expected = category switch { DressCategory => d.UpperDress, ShoesCategory => d.rightShoes, _ => d.nechlaceSprite };
        Assert.Same(expected[item], MakeUpChild.Look(slot).Sprite);
        Assert.True(MakeUpChild.Look(slot).Enabled);
        // The preview that stood for the item must be hidden again, or she would appear to have it
        // twice.
        Assert.False(MakeUpChild.Look(d.dummySprite!).Enabled);
        Assert.Empty(child.Host.Exceptions);
    }
}
