/*
 * Plays one child through the level far enough to hold both tools: the spray is tried once a
 * colour is picked, and the puffer after the finger is finished and a tattoo has been carried to
 * the hand. Failures from both are gathered in one list and asserted at the end, so trouble with
 * the spray does not hide trouble with the puffer.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using NailSpa.Tests.Frame;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The nail spray and the glitter puffer pick up wherever they are drawn and keep the point they were caught by.</summary>
[Collection(GameScenesCollection.Name)]
public class PickUpAnywhereTests
{
    [Fact]
    public void The_nail_spray_and_the_glitter_puffer_pick_up_across_their_pictures()
    {
        var child = new NailArtChild();
        var failures = new List<string>();
        // True once no unfinished tween is left on the tool; PictureGrip is handed this check for
        // telling when the tool has settled.
        bool Resting(Node tool) => !child.Host.Engine.Tweens.On(tool).Any(t => !t.IsDone);

        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(2);
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 5);
        var spray = child.Nails.MaskingTool!;
        failures.AddRange(PictureGrip.Failures(child.Host, spray, () => Resting(spray)));
        child.SprayToTheEnd(ColourLayer);
        child.FinishFinger();

        child.StartDressing();
        child.OpenAccessories(TattooButton);
        child.Carry(child.AccessoryItems(TattooItems).GetChild(0), child.Nails.tatto!.Position);
        child.WaitUntil(() => child.Nails.TattoTool!.LocalPosition == NailArtLayout.TattooSprayInReach, 1, "the glitter puffer to come");
        var puffer = child.Nails.TattoTool!;
        failures.AddRange(PictureGrip.Failures(child.Host, puffer, () => Resting(puffer)));

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
