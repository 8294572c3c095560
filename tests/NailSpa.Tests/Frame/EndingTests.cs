using System.Globalization;
using System.Text.RegularExpressions;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Game.NailArt;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;
using NailSpa.Tests.MakeUp;
using NailSpa.Tests.NailArt;
using NailSpa.Tests.Spa;
using static NailSpa.Game.MakeUp.MakeUpNames;

namespace NailSpa.Tests.Frame;

/// <summary>
/// Every level ends the same way: the girl whole in view, a celebration, ways on, and the idle hand pointing at the way
/// the level leads to, never back at the button just pressed.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class EndingTests
{
    /// <summary>The top of the view left clear by the advertising banner, in canvas units.</summary>
    private const float ClearTop = Canvas.ReferenceHeight / 2 - NailSpa.Platform.Ads.AdNetwork.BannerHeight;

    /// <summary>Waits idle and says which button the hand taps, or what else it shows.</summary>
    private static string HintAfterWaiting(HeadlessHost host)
    {
        host.Run(6f);
        return host.Get<IdleHint>().Showing is { } g ? g.IsTap ? g.From.Name : $"carry {g.From.Name}" : "nothing";
    }

    /// <summary>The hint hand is drawn over the ending: it comes later in the same canvas.</summary>
    private static void HintDrawnOver(HeadlessHost host, Node ending)
    {
        var hint = host.Get<IdleHint>().Node;
        Assert.Same(ending.Parent, hint.Parent);
        Assert.True(hint.Parent!.Children.ToList().IndexOf(hint) > hint.Parent.Children.ToList().IndexOf(ending), "the hand is over the ending");
    }

    /// <summary>The top of the girl's picture on an ending card, in canvas units.</summary>
    private static float TopOf(Node portrait) =>
        portrait.Position.y + portrait.GetComponent<UiImage>()!.Size.y / 2 * portrait.LossyScale.y;

    [Fact]
    public void The_spa_ends_on_its_card_with_the_girl_whole_and_the_hint_on_the_way_to_the_nail_art()
    {
        var child = new SpaChild();
        child.PlayToTheEnd();
        var done = child.Spa.LevelDonePanel;

        Assert.Equal(SpaNames.DoneNailArt, HintAfterWaiting(child.Host));
        HintDrawnOver(child.Host, done);
        Assert.InRange(TopOf(done.Find(SpaNames.DoneGirl)!), 0, ClearTop);
    }

    [Fact]
    public void The_nail_art_ends_on_its_card_with_the_girl_whole_and_the_hint_on_the_way_to_the_make_up()
    {
        var child = new NailArtChild();
        child.Frame.LevelUP();
        child.WaitUntil(() => child.Frame.LevelupPop!.ActiveSelf, 4, "the level-up");
        var levelUp = child.Frame.LevelupPop!;

        Assert.Equal(NailArtNames.MakeUpWay, HintAfterWaiting(child.Host));
        HintDrawnOver(child.Host, levelUp);
        Assert.InRange(TopOf(levelUp.Find(FrameNames.EndingGirl)!), 0, ClearTop);
        Assert.Equal(FrameNames.MakeUpScene, TapAndSee(child.Host, levelUp.Find(NailArtNames.MakeUpWay)!));
    }

    [Fact]
    public void An_ending_marks_its_theme_as_played_and_the_selection_screen_shows_a_star_on_that_card_only()
    {
        var child = new NailArtChild(theme: 3);
        var host = child.Host;
        Assert.Equal(0, host.Settings.GetInt(FrameNames.PlayedKey(3)));
        child.Frame.LevelUP();
        child.WaitUntil(() => child.Frame.LevelupPop!.ActiveSelf, 4, "the level-up");
        Assert.Equal(1, host.Settings.GetInt(FrameNames.PlayedKey(3)));

        host.Tap(child.Frame.LevelupPop!.Find("Home")!);
        Assert.True(host.RunUntil(() => host.SceneName == FrameNames.SelectionScene, 3));
        host.Step(2);
        var stars = Enumerable.Range(0, FrameNames.ThemeCount).Select(t => host.Find($"Canvas/{t}/{FrameNames.PlayedStar}").ActiveSelf);
        Assert.Equal([false, false, false, true, false], stars);
    }

    /// <summary>The star's blush and mouth on the card's banner: pink in every theme, as her face is.</summary>
    private static readonly string[] StarFace = ["#FF8FB8", "#C9347A"];

    /// <summary>A colour a child sees as pink: between violet and red, and not greyish.</summary>
    private static bool Pink(string hex)
    {
        int v = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber);
        float r = (v >> 16) / 255f, g = ((v >> 8) & 255) / 255f, b = (v & 255) / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        if (max - min < 0.08f || max != r && max != b) return false;
        float hue = max == r ? 60 * ((g - b) / (max - min)) : 60 * ((r - g) / (max - min) + 4);
        hue = (hue + 360) % 360;
        return hue is > 285 and < 355;
    }

    /// <summary>The pinks a picture is drawn with, as recoloured.</summary>
    private static IEnumerable<string> Pinks(string art, IReadOnlyDictionary<string, string>? recolour) =>
        Regex.Matches(ArtLibrary.Recolour(ArtLibrary.Svg(art), recolour), "#[0-9A-Fa-f]{6}").Select(m => m.Value.ToUpperInvariant()).Where(Pink).Distinct();

    /// <summary>The card and the frame of her portrait on it show no pink but the star's face and her own.</summary>
    private static void NoPinkOn(Node ending, int theme)
    {
        var card = ending.Find("Card")!.GetComponent<UiImage>()!.Sprite!;
        var left = Pinks(card.Art, card.Recolour).Except(StarFace);
        Assert.True(!left.Any(), $"theme {theme} leaves pink on its card: {string.Join(", ", left)}");
        var portrait = ending.Find(FrameNames.EndingGirl)!.GetComponent<UiImage>()!.Sprite!;
        var hers = Pinks("spa/girl", portrait.Recolour);
        left = Pinks(portrait.Art, portrait.Recolour).Except(hers);
        Assert.True(!left.Any(), $"theme {theme} leaves pink round her portrait: {string.Join(", ", left)}");
    }

    [Fact]
    public void Every_theme_but_the_princess_one_draws_the_whole_ending_card_without_pink_even_after_a_new_skin_tone()
    {
        for (int theme = 1; theme < FrameNames.ThemeCount; theme++)
            NoPinkOn(new SpaChild(theme: theme).Spa.LevelDonePanel, theme);

        // In the nail art she may choose another tone: her portrait takes it and keeps the theme's frame.
        var nails = new NailArtChild(theme: 2, atNailGrid: false);
        nails.PickTone(4);
        nails.Frame.LevelUP();
        nails.WaitUntil(() => nails.Frame.LevelupPop!.ActiveSelf, 4, "the level-up");
        nails.Host.Step(2);
        Assert.Equal(SkinTones.Recolour(4)[SkinTones.Skin], nails.Frame.LevelupPop!.Find(FrameNames.EndingGirl)!.GetComponent<UiImage>()!.Sprite!.Recolour![SkinTones.Skin]);
        NoPinkOn(nails.Frame.LevelupPop!, 2);
    }

    private static string TapAndSee(HeadlessHost host, Node button)
    {
        host.Tap(button);
        host.RunUntil(() => host.Engine.Scenes.ActiveSceneName != FrameNames.NailArtScene, 3);
        return host.SceneName;
    }

    [Theory]
    [InlineData(new[] { DressCategory, ShoesCategory, NecklaceCategory })]
    [InlineData(new[] { NecklaceCategory, DressCategory, ShoesCategory })]
    [InlineData(new[] { ShoesCategory })]
    public void The_dress_up_ends_with_her_whole_in_view_ways_on_beside_her_and_the_hint_on_the_next_theme(int[] order)
    {
        var child = new MakeUpChild();
        child.Choose(LensCategory, 1);
        child.GoDressUp();
        var d = child.Level;
        foreach (var category in order) child.DragItem(category, 3, () => child.Slot(Groups[category]).Position);

        child.Tap(d.DressUpButton);
        Assert.Null(child.Host.Get<IdleHint>().Next()); // not back at the star while she shows off
        child.WaitUntil(() => d.EndingWays!.ActiveSelf, 3, "the ways on");

        Assert.Equal(NextThemeWay, HintAfterWaiting(child.Host));
        var cam = child.Host.Engine.MainCamera!;
        var body = d.girl2.Find(Figure + "/Body")!;
        var look = body.GetComponent<SpriteRenderer>()!.Sprite!;
        float top = body.Position.y + look.WorldSize.y / 2 * body.LossyScale.y;
        float clear = cam.Node.Position.y + cam.OrthographicSize * ClearTop / (Canvas.ReferenceHeight / 2);
        Assert.True(top <= clear, $"her head reaches {top}, the view is clear up to {clear}");
        Assert.False(d.DressUpButton.ActiveInHierarchy || d.doneButton.ActiveInHierarchy || d.backButton.ActiveInHierarchy);
        Assert.Empty(child.Host.Exceptions);
    }
}
