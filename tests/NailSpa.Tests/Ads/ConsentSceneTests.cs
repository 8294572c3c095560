/*
 * Opens the consent scene on its own with a chosen stored answer, then taps its buttons or reads
 * its layout. Open seeds the settings before the host is built, so the scene finds the answer as
 * it would on a later visit. The checks then read the same settings back, or look at the ticks and
 * picture edges in the scene.
 */
using NailSpa.Game.Ads;
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Ads;

/// <summary>The consent screen: the answer is kept, the tick shows it next time, and every way out leads to the menu.</summary>
[Collection(GameScenesCollection.Name)]
public sealed class ConsentSceneTests
{
    /// <summary>
    /// Takes the raw stored number, so a test can also start from 0, where neither answer has been
    /// chosen.
    /// </summary>
    private static HeadlessHost Open(int answered)
    {
        var settings = new MemorySettings();
        settings.SetInt(AdsNames.ConsentKey, answered);
        var host = new HeadlessHost(GameScenes.Registry(), AdsNames.ConsentScene, settings);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The third row replaces an earlier "no"; the last two show that going back writes nothing,
    /// neither over an answer nor in place of a missing one.
    /// </summary>
    [Theory]
    [InlineData(AdsNames.Agree, 0, AdsNames.ConsentAgreed)]
    [InlineData(AdsNames.Decline, 0, AdsNames.ConsentDeclined)]
    [InlineData(AdsNames.Agree, AdsNames.ConsentDeclined, AdsNames.ConsentAgreed)]
    [InlineData(AdsNames.ConsentBack, AdsNames.ConsentDeclined, AdsNames.ConsentDeclined)]
    [InlineData(AdsNames.ConsentBack, 0, 0)]
    public void An_answer_is_kept_and_every_button_returns_to_the_grown_ups_corner(string button, int before, int after)
    {
        var host = Open(before);
        host.Tap(host.Named(button));
        host.Step();
        Assert.Equal(after, host.Settings.GetInt(AdsNames.ConsentKey));
        Assert.Equal(CornerNames.Scene, host.SceneName);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(AdsNames.ConsentAgreed, true, false)]
    [InlineData(AdsNames.ConsentDeclined, false, true)]
    public void The_answer_given_before_carries_the_tick(int answered, bool agreeTicked, bool declineTicked)
    {
        var host = Open(answered);
        Assert.Equal(agreeTicked, host.Find("Canvas/" + AdsNames.Agree + "/" + AdsNames.Chosen).ActiveSelf);
        Assert.Equal(declineTicked, host.Find("Canvas/" + AdsNames.Decline + "/" + AdsNames.Chosen).ActiveSelf);
    }
    [Fact]
    public void The_explanation_stands_whole_between_the_title_and_the_answers()
    {
        var host = Open(0);
        var body = Box(host.Named("Body"));
        // With y growing upwards, a text below the title has its top edge at a smaller y than the
        // title's bottom edge. For the answers the comparison turns round.
        Assert.True(body.Top < Box(host.Named("Title")).Bottom, $"{body} runs into the title");
        foreach (var answer in new[] { AdsNames.Agree, AdsNames.Decline })
            Assert.True(body.Bottom > Box(host.Named(answer)).Top, $"{body} runs into {answer}");
    }

    /// <summary>A picture's rectangle on the canvas (y up): its top and its bottom edge.</summary>
    private static (float Top, float Bottom) Box(Node n)
    {
        var image = n.GetComponent<UiImage>()!;
        var m = n.WorldMatrix;
        // The picture's middle is its local origin, so its edges lie half a height away, and the
        // matrix adds position and scale. A picture 100 high at y 300, unscaled and unturned,
        // gives 350 and 250.
        float top = m.Apply(new Vec2(0, image.Size.y / 2)).y, bottom = m.Apply(new Vec2(0, -image.Size.y / 2)).y;
        return (top, bottom);
    }
}
