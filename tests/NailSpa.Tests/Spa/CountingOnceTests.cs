/*
 * Drives a tool back and forth over its targets and checks that each target is counted once, and
 * that the count agrees with what the hand shows at that moment. Open plays the scene up to the
 * wanted stage and hands back the tool, the targets and two functions that read the live state.
 * The tests hook up their watchers after that and before Scrub, so only the stage under test is
 * recorded. Faults are gathered in a list during play and asserted at the end.
 */
using NailSpa.Game.Frame;
using NailSpa.Game.Spa;
using NailSpa.Platform;

namespace NailSpa.Tests.Spa;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// SoundsManagerr.instance is shared by the whole process.
/// </summary>
[Collection(GameScenesCollection.Name)]
public class CountingOnceTests
{
    private static bool Lit(Node spot) => spot.GetComponent<SpriteRenderer>()!.Enabled;

    /// <summary>Plays up to the stage, brings its tool; returns the tool, its targets, how many the child sees done, and whether the stage is over.</summary>
    private static (Node Tool, IReadOnlyList<Node> Targets, Func<int> Shown, Func<bool> Done) Open(SpaChild child, string stage)
    {
        // The earlier stages are played in scene order, each line adding what later stages need.
        // For "towel" that is soap and shower; for "oil" it is soap, shower, dry, cut and file.
        var spa = child.Spa;
        child.PlayTheBowl();
        if (stage != "soap") child.Soap();
        if (stage is not ("soap" or "shower")) child.Shower();
        if (stage is "file" or "oil") { child.Dry(); child.Cut(); }
        if (stage == "oil") child.File();
        var drops = spa.waterDropParent.Children;
        switch (stage)
        {
            case "soap":
                return (child.BringTool(SpaNames.SoapButton), spa.SoapBubbleParent.Children,
                    () => spa.SoapBubbleParent.Children.Count(Lit), () => child.Pressable(SpaNames.ShowerButton));
            case "shower":
                return (child.BringTool(SpaNames.ShowerButton), drops, () => drops.Count(Lit), () => child.Pressable(SpaNames.TowelButton));
            // The towel works the other way round from the shower: the same drops count as done
            // when they are no longer lit.
            case "towel":
                return (child.BringTool(SpaNames.TowelButton), drops, () => drops.Count(d => !Lit(d)), () => drops.All(d => !Lit(d)));
            case "file":
                // A nail's filing marks go when the file starts on it.
                return (child.BringTool(SpaNames.FileButton), spa.CutterCircles,
                    () => spa.CutterCircles.Count(c => !c.GetChild(2).ActiveSelf), () => child.Pressable(SpaNames.OilButton));
            default:
                // The bottle is not brought by BringTool here: the button is tapped and the set
                // must stop moving, within 3 seconds, before the bottle is used.
                child.TapToolButton(SpaNames.OilButton);
                child.WaitUntil(() => !child.Moving(spa.FifththSet), 3, "the oil and massage set");
                var oil = spa.OilDropParent.Children;
                return (child.Host.Named(SpaNames.OilBottle), oil, () => oil.Count(Lit), () => spa.DummyCollider.ActiveSelf);
        }
    }

    [Theory]
    // stage, and how many of the scene's spots short of all of them it ends
    [InlineData("soap", 3)]
    [InlineData("shower", 2)]
    [InlineData("towel", 1)]
    [InlineData("oil", 1)]
    public void Scrubbing_back_and_forth_counts_each_spot_once_and_each_count_shows_on_the_hand(string stage, int fewer)
    {
        var child = new SpaChild();
        var spa = child.Spa;
        var (tool, spots, shown, done) = Open(child, stage);
        // Some targets may already look done when the stage opens, so progress is measured from
        // this starting figure.
        int before = shown(), counted = 0;
        var wrong = new List<string>();
        spa.StatusSlider.OnValueChanged.Add(v =>
        {
            if (v == 0) return; // the stage's end puts the bar back
            counted++;
            // The picture must already have changed when the bar reports it. A spot counted twice
            // raises counted without raising shown, and is noted here.
            if (shown() - before != counted) wrong.Add($"count {counted} with {shown() - before} spots done");
        });
        child.OnEveryFrame(() =>
        {
            if (counted > 0 && !done() && !spa.StatusSlider.Node.ActiveInHierarchy) wrong.Add($"the bar hidden at count {counted}");
        });

        child.Scrub(tool, spots, done);

        // A fault can repeat on many frames, so duplicates are dropped to keep the failure message
        // short.
        Assert.Empty(wrong.Distinct());
        Assert.Equal(spots.Count - fewer, counted);
    }

    [Fact]
    public void Scrubbing_the_file_over_the_nails_files_each_nail_once_and_the_file_stays_on_each_until_it_is_done()
    {
        var child = new SpaChild();
        var host = child.Host;
        var (file, nails, filed, done) = Open(child, "file");
        var comb = SoundsManagerr.instance!.combSound!;
        int Filings() => host.Audio.Started.Count(s => s == "comb");
        int before = Filings();
        // Minus one means no filing is under way. The time is set on the first frame the comb
        // sound plays and cleared when it stops, so each nail is timed afresh.
        double began = -1;
        Vec3 settled = default;
        var wrong = new List<string>();
        child.OnEveryFrame(() =>
        {
            int filings = Filings() - before;
            if (filed() != filings) wrong.Add($"{filings} filings with {filed()} nails filed");
            if (!comb.IsPlaying) { began = -1; return; }
            double now = host.Engine.Time.Now;
            // For the first 0.6 seconds the settled position keeps following the file; after that
            // it is frozen, and a drift of more than 0.01 is a fault.
            if (began < 0) began = now;
            else if (now - began < 0.6) settled = file.Position; // it takes half a second to settle on the nail
            else if (Vec3.Distance(file.Position, settled) > 0.01f) wrong.Add($"the file left the nail {now - began:0.00} s into a filing");
        });

        child.Scrub(file, nails, done);

        Assert.Empty(wrong.Distinct());
        // One filing sound for each of the five nails: a nail filed twice would raise this number
        // even if its marks were already gone.
        Assert.Equal(5, Filings() - before);
        Assert.All(nails, n => Assert.False(n.GetChild(2).ActiveSelf));
    }
}
