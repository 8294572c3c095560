/*
 * Checks the recoloured pictures by comparing sprite keys: InTone builds the key expected for an
 * art name and a tone, and Look reads the key a node currently draws. One test starts the spa with
 * a tone already chosen, the other changes the tone during the nail art.
 */
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.NailArt;
using NailSpa.Platform;
using NailSpa.Tests.NailArt;
using NailSpa.Tests.Spa;

namespace NailSpa.Tests.Frame;

/// <summary>Every hand the game draws for her (on buttons, in the hints) is in the skin tone she chose, at once.</summary>
[Collection(GameScenesCollection.Name)]
public class HerToneTests
{
    private static string InTone(string art, int tone) => ArtLibrary.Sprite(art, SkinTones.Recolour(tone)).Key;

    /// <summary>
    /// A canvas picture is tried before a world sprite. A node that draws neither gives null, which
    /// then fails the comparison with the expected key.
    /// </summary>
    private static string? Look(Node n) => n.GetComponent<UiImage>()?.Sprite?.Key ?? n.GetComponent<SpriteRenderer>()?.Sprite?.Key;

    [Fact]
    public void The_spa_draws_the_hands_on_its_buttons_and_hints_in_her_tone()
    {
        const int tone = 3;
        var child = new SpaChild(tone: tone);
        var spa = child.Spa;

        Assert.Equal(InTone("frame/btn_hand", tone), Look(spa.HandButton));
        Assert.Equal(InTone("frame/hint_press", tone), Look(spa.SteamerButon.Find("Hint")!));
        Assert.Equal(InTone("frame/icon_nailart", tone), Look(spa.LevelDonePanel.Find(Game.Spa.SpaNames.DoneNailArt)!));
        Assert.Equal(InTone("frame/hint_press", tone), Look(child.Host.Get<IdleHint>().look!.Node));
    }

    [Fact]
    public void A_tone_chosen_in_the_nail_art_reaches_the_hint_hand_and_the_level_up_at_once()
    {
        // Starting at tone 0 and picking 4 means the keys expected below have to come from the
        // pick, not from the tone the scene opened with.
        var child = new NailArtChild(tone: 0, atNailGrid: false);
        child.PickTone(4);
        child.Host.Step(2);

        Assert.Equal(InTone("frame/hint_press", 4), Look(child.Host.Get<IdleHint>().look!.Node));
        var levelUp = child.Frame.LevelupPop!;
        // Switching the popup on directly skips the wait that follows a real level-up.
        levelUp.SetActive(true);
        child.Host.Step(2);
        Assert.Equal(InTone("frame/btn_hand", 4), Look(levelUp.Find(NailArtNames.SpaWay)!));
        Assert.Equal(InTone("portrait/girl", 4), Look(levelUp.Find(FrameNames.EndingGirl)!));
        Assert.Equal(InTone("portrait/girl_happy", 4), Look(levelUp.Find(FrameNames.EndingGirl + "/Happy")!));
    }
}
