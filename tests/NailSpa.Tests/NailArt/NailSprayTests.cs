/*
 * Plays the nail-art level headlessly and checks what the spray nozzle does to the small mask
 * pieces covering a nail's colour. Each test starts from ReadyToSpray, takes the pieces as a fixed
 * array, and passes them one at a time to Touch, which carries the whole spray there and away
 * again. Results are read from SprayCount, from the mask and trigger on the pieces, from the
 * layer's sprites and from the list of started sounds. Timing matters, because touches cost frames
 * and the level pauses counting after a finished layer.
 */
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using static NailSpa.Game.NailArt.NailArtNames;

namespace NailSpa.Tests.NailArt;

/// <summary>The nail spray: what its nozzle counts, when a layer is finished and how the spray rests afterwards.</summary>
[Collection(GameScenesCollection.Name)]
public class NailSprayTests
{
    /// <summary>At the large finger with the colour grid open and colour 5 waiting under the pieces; the nozzle made tiny so one placement touches one piece.</summary>
    private static NailArtChild ReadyToSpray(int keepPieces = 40)
    {
        // The surplus pieces are destroyed before the kind is opened and the colour picked, so the
        // level works with just the pieces kept; the finishing theory confirms this by comparing
        // d.Limit with that number.
        var child = new NailArtChild();
        child.Tap(child.Nails.done2!);
        child.Host.Step(2);
        child.PickFinger(2);
        var pieces = Level2Manager.MaskPieces(child.Layer(ColourLayer))!;
        foreach (var extra in pieces.Children.Skip(keepPieces).ToArray()) child.Host.Engine.Destroy(extra);
        child.OpenKind(ColourLayer);
        child.PickItem(ColourItems, 5);
        Nozzle(child).GetComponent<BoxTrigger>()!.Size = new Vec2(0.02f, 0.02f);
        return child;
    }

    private static Node Nozzle(NailArtChild child) => child.Nails.MaskingTool!.GetChild(0);

    /// <summary>Moves the spray so its nozzle rests on the piece for a few frames, then lifts it well clear of the nail.</summary>
    private static void Touch(NailArtChild child, Node piece)
    {
        // The spray is shifted by the gap between nozzle and piece, so the nozzle lands on the
        // piece wherever it sits within the spray. Three frames there and three frames 8 units
        // aside make six frames a touch, a cost the timing tests count on.
        var spray = child.Nails.MaskingTool!;
        spray.Position += piece.Position - Nozzle(child).Position;
        child.Host.Step(3);
        spray.Position += new Vec3(8, 0, 0);
        child.Host.Step(3);
    }

    private static Node[] Pieces(NailArtChild child) => Level2Manager.MaskPieces(child.Layer(ColourLayer))!.Children.ToArray();

    /// <summary>
    /// The second number is pieces minus 12, but at least 1: 40 gives 28 and 13 gives 1, while 12
    /// and 5 would give 0 or less and still need one touch.
    /// </summary>
    [Theory]
    [InlineData(40, 28)]
    [InlineData(13, 1)]
    [InlineData(12, 1)]
    [InlineData(5, 1)]
    public void A_layer_is_finished_when_all_but_12_pieces_were_touched_and_the_first_touch_finishes_a_small_one(int pieces, int finishing)
    {
        var child = ReadyToSpray(pieces);
        var d = child.Nails;
        var copy = Level2Manager.BaseCopy(child.Layer(ColourLayer))!;
        var colour = d.ColourTable(0)[5];
        Assert.Equal(pieces, d.Limit);

        var all = Pieces(child);
        // Stops one touch short of the end. For the small layers the loop does not run, so the two
        // checks below describe an untouched layer.
        for (int i = 0; i < finishing - 1; i++) Touch(child, all[i]);
        Assert.Equal(finishing - 1, d.SprayCount);
        Assert.NotSame(colour, copy.Sprite);

        Touch(child, all[finishing - 1]);
        // The count returns to 0 on finishing, so by itself it cannot tell a finished layer from
        // an untouched one; the colour on the base copy does.
        Assert.Equal(0, d.SprayCount);
        Assert.Same(colour, copy.Sprite);
        Assert.All(all, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled && p.GetComponent<BoxTrigger>()!.Enabled, "every piece covers again"));
        Assert.Contains("completion", child.Host.Audio.Started);
    }

    /// <summary>Takes the spray by its bottle, moves it three units up, lets go and waits for it to glide back; true when it followed the finger.</summary>
    private static bool FollowsTheFinger(NailArtChild child)
    {
        var spray = child.Nails.MaskingTool!;
        // The press is aimed at the middle of the trigger box, taken through the spray's world
        // matrix, so it hits the spray wherever it rests.
        var grab = spray.WorldMatrix.Apply(spray.GetComponent<BoxTrigger>()!.Offset);
        var before = spray.Position;
        child.Host.PressAtWorld(new Vec3(grab.x, grab.y, 0));
        child.Host.DragToWorld(new Vec3(grab.x, grab.y + 3, 0));
        // The finger moves 3 units and more than 2 is accepted, which leaves room for a little lag
        // but not for a spray that stays put.
        bool followed = spray.Position.y > before.y + 2;
        child.Host.Release();
        child.Host.Run(0.2f);
        return followed;
    }

    [Fact]
    public void A_finished_layer_and_not_a_piece_before_makes_the_girl_speak_and_brings_the_spray_back_in_reach_where_it_follows_the_finger()
    {
        var child = ReadyToSpray();
        var all = Pieces(child);
        // Sounds started during the set-up are skipped by this count, so Lines sees just those of
        // the spraying.
        int heard = child.Host.Audio.Started.Count;
        int Lines() => child.Host.Audio.Started.Skip(heard).Count(c => c.StartsWith("expression", StringComparison.Ordinal));
        Touch(child, all[0]);
        Assert.Contains("rub", child.Host.Audio.Started.Skip(heard));
        // Together with the first touch this makes 27, one short of the 28 that finish a layer of
        // 40.
        for (int i = 1; i < 27; i++) Touch(child, all[i]);
        Assert.Equal(0, Lines());
        Touch(child, all[27]);
        Assert.Equal(0, child.Nails.SprayCount);
        Assert.Equal(1, Lines());

        child.Host.Run(0.6f);
        Assert.Equal(NailArtLayout.SprayInReach, child.Nails.MaskingTool!.LocalPosition);
        Assert.True(FollowsTheFinger(child), "the resting spray can still be carried");
        child.Host.Run(2f);
        Assert.True(FollowsTheFinger(child), "and so can the rested one");
    }

    [Fact]
    public void A_piece_touched_again_counts_nothing_and_shows_the_colour_from_the_first_touch()
    {
        var child = ReadyToSpray();
        var piece = Pieces(child)[7];

        Touch(child, piece);
        // The first touch switched off the piece's trigger as well as its mask, so the repeats
        // have nothing to hit and the count stays at 1.
        Touch(child, piece);
        Touch(child, piece);

        Assert.Equal(1, child.Nails.SprayCount);
        Assert.False(piece.GetComponent<SpriteMask>()!.Enabled);
        Assert.False(piece.GetComponent<BoxTrigger>()!.Enabled);
    }

    [Fact]
    public void After_a_finished_layer_the_spray_counts_nothing_for_two_seconds_and_the_done_button_shows_after_one()
    {
        var child = ReadyToSpray();
        var d = child.Nails;
        var all = Pieces(child);
        // Hidden by hand so that finding it active later proves the level showed it after the
        // layer was finished.
        d.done5!.SetActive(false);
        for (int i = 0; i < 28; i++) Touch(child, all[i]);
        Assert.Equal(0, d.SprayCount);

        // Six frames a touch: about 1.8 seconds of spraying the re-armed pieces.
        for (int i = 0; i < 18; i++) Touch(child, all[i]);
        Assert.Equal(0, d.SprayCount);
        Assert.True(d.done5.ActiveSelf);

        // 1.8 seconds plus 0.25 is just past the two-second pause, so the next touch counts again.
        child.Host.Run(0.25f);
        Touch(child, all[30]);
        Assert.Equal(1, d.SprayCount);
    }

    [Fact]
    public void Choosing_another_colour_before_the_end_starts_the_spray_afresh_with_every_piece_covering()
    {
        var child = ReadyToSpray();
        var all = Pieces(child);
        // Ten touches are well short of 28, so the colour is changed on an unfinished layer with
        // ten pieces uncovered.
        for (int i = 0; i < 10; i++) Touch(child, all[i]);

        child.PickItem(ColourItems, 8);

        Assert.Equal(0, child.Nails.SprayCount);
        Assert.Same(child.Nails.ColourTable(0)[8], child.Layer(ColourLayer).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.All(all, p => Assert.True(p.GetComponent<SpriteMask>()!.Enabled && p.GetComponent<BoxTrigger>()!.Enabled));
    }

    [Fact]
    public void The_spray_follows_the_finger_and_glides_back_at_700_units_a_second_to_where_it_was_taken()
    {
        var child = ReadyToSpray();
        var spray = child.Nails.MaskingTool!;
        var drag = spray.GetComponent<Drag2Tirn>()!;
        Assert.Equal(NailArtLayout.SprayInReach, spray.LocalPosition);
        var box = spray.GetComponent<BoxTrigger>()!;
        var grab = spray.WorldMatrix.Apply(box.Offset);
        child.Host.PressAtWorld(new Vec3(grab.x, grab.y, 0));
        child.Host.DragToWorld(new Vec3(grab.x, grab.y + 3, 0));
        Assert.Equal(grab.y + 3, spray.WorldMatrix.Apply(box.Offset).y, 2);
        float away = Vec3.Distance(spray.LocalPosition, drag.startPos);

        // The pointer is lifted directly and one very short frame follows, to catch the spray on
        // its way: 700 units a second for 0.002 seconds is 1.4 units. The three ordinary frames
        // afterwards are enough to bring it home.
        child.Host.PointerTo(child.Host.Engine.Input.Position, false);
        child.Host.Step(1, 0.002f);
        Assert.Equal(away - 700 * 0.002f, Vec3.Distance(spray.LocalPosition, drag.startPos), 3);
        child.Host.Step(3);
        Assert.Equal(NailArtLayout.SprayInReach, spray.LocalPosition);
        Assert.False(drag.isDone);
    }
}
