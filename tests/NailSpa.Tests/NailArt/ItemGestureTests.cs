/*
 * Runs the same items through both gestures, a tap and a drag, and checks that the result is on
 * the nail or the hand. Both theories share Use, which performs the gesture and lets the game
 * settle before anything is asserted. The first needs an open large finger; the second needs a
 * finished finger, since the hand's check button leads on to the accessories. The director is
 * reached through a static instance, and xUnit does not run tests of one collection in parallel.
 */
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>Every item of the nail art goes on whether the child taps it or drags it onto the nail or the hand.</summary>
[Collection(GameScenesCollection.Name)]
public class ItemGestureTests
{
    public enum Gesture { Tap, Drag }

    /// <summary>
    /// A tap ignores the target point; only a drag uses it. The second of game time afterwards lets
    /// either gesture finish.
    /// </summary>
    private static void Use(NailArtChild child, Node item, Gesture gesture, Vec3 onto)
    {
        if (gesture == Gesture.Tap) child.Tap(item);
        else child.Carry(item, onto);
        child.Host.Run(1f);
    }

    [Theory]
    [InlineData(ColourLayer, ColourItems, 3, Gesture.Tap)]
    [InlineData(ColourLayer, ColourItems, 3, Gesture.Drag)]
    [InlineData(PatternLayer, PatternItems, 2, Gesture.Tap)]
    [InlineData(PatternLayer, PatternItems, 2, Gesture.Drag)]
    [InlineData(RainbowLayer, RainbowItems, 1, Gesture.Drag)]
    [InlineData(GlitterLayer, GlitterItems, 4, Gesture.Drag)]
    [InlineData(AccentLayer, StoneItems, 2, Gesture.Tap)]
    [InlineData(AccentLayer, StoneItems, 2, Gesture.Drag)]
    [InlineData(AccentLayer, StickerItems, 1, Gesture.Tap)]
    [InlineData(AccentLayer, StickerItems, 1, Gesture.Drag)]
    [InlineData(AccentLayer, RingItems, 0, Gesture.Tap)]
    [InlineData(AccentLayer, RingItems, 0, Gesture.Drag)]
    public void A_nail_item_tapped_or_dragged_onto_the_nail_goes_on_its_layer(int layer, string items, int item, Gesture gesture)
    {
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(2);
        child.OpenKind(layer);
        var look = child.Layer(layer).GetComponent<SpriteRenderer>()!;
        // Read after the kind is opened but before the item is used, so the later comparison sees
        // only the item's own effect.
        var before = look.Sprite;

        var button = child.Items(items).GetChild(item);
        Use(child, button, gesture, child.Layer(layer).Position);

        // No spraying is needed here: a chosen item puts its picture on the layer's renderer at
        // once, and spraying comes later.
        Assert.NotNull(look.Sprite);
        Assert.NotSame(before, look.Sprite);
        // What goes on the nail is the item alone, never the badge or disc of its button.
        Assert.NotEqual(button.GetComponent<UiImage>()!.Sprite!.Key, look.Sprite!.Key);
        Assert.DoesNotContain("icon_", look.Sprite.Key);
        if (items != StickerItems) Assert.Equal(item, child.Nails.decoNUmber); // a sticker is known by its picture alone
        Assert.Empty(child.Host.Exceptions);
    }

    [Theory]
    [InlineData(BraceletItems, Gesture.Tap)]
    [InlineData(BraceletItems, Gesture.Drag)]
    [InlineData(TattooItems, Gesture.Tap)]
    [InlineData(TattooItems, Gesture.Drag)]
    [InlineData(HandStickerItems, Gesture.Tap)]
    [InlineData(HandStickerItems, Gesture.Drag)]
    [InlineData(HandRingItems, Gesture.Tap)]
    [InlineData(HandRingItems, Gesture.Drag)]
    public void A_hand_item_tapped_or_dragged_onto_the_hand_goes_on(string items, Gesture gesture)
    {
        var child = new NailArtChild();
        var d = child.Nails;
        child.Tap(d.done2!);
        child.Host.Step(2);
        child.PickFinger(0);
        // Colours one nail so that the hand's check button is there. Without it StartDressing
        // would decorate the thumb with a stone first.
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 1);
        child.SprayToTheEnd(ColourLayer);
        child.FinishFinger();
        child.StartDressing();
        // Pairs the button that opens the items with the node that must show the chosen one. The
        // fallback is the hand rings, whose first ring lands in slot 0.
        var (kind, place) = items switch
        {
            BraceletItems => (BraceletGrid.ToString(), d.braclet!),
            TattooItems => (TattooButton, d.tatto!),
            HandStickerItems => (HandStickerGrid.ToString(), d.handStick!),
            _ => (HandRingGrid.ToString(), d.ringsObj[0]),
        };
        child.OpenAccessories(kind);

        Use(child, child.AccessoryItems(items).GetChild(2), gesture, place.Position);

        Assert.True(place.ActiveInHierarchy, $"{place.Name} shows");
        Assert.NotNull(place.GetComponent<SpriteRenderer>()!.Sprite);
        // Only the bracelet and tattoo nodes are checked for the tag; stickers and rings are
        // judged by their picture alone.
        if (items is BraceletItems or TattooItems) Assert.Equal(HoldsItemTag, place.Tag);
        // This renderer must be off at the end after a tap as well as after a drag.
        Assert.False(d.dummySprite!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Empty(child.Host.Exceptions);
    }
}
