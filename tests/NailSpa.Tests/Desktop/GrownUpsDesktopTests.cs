#if NAILSPA_DESKTOP_REFERENCED
using NailSpa.Desktop.Input;
using NailSpa.Game.Common;
using NailSpa.Game.Frame;

namespace NailSpa.Tests.Desktop;

/// <summary>The grown-ups' big pointer: a large hand with its fingertip on the pointer, gone while a finger touches.</summary>
public sealed class BigPointerTests
{
    private static readonly NailSpa.Platform.Sprite Hand = ArtLibrary.Sprite(PointerHand.Art);

    [Theory]
    // chosen, a finger on the screen, pointer x and y (view 1280 x 720), drawn
    [InlineData(true, false, 400f, 300f, true)]
    [InlineData(true, false, 0f, 0f, true)]
    [InlineData(false, false, 400f, 300f, false)]
    [InlineData(true, true, 400f, 300f, false)]
    [InlineData(true, false, -3f, 300f, false)]
    [InlineData(true, false, 400f, 720f, false)]
    public void The_hand_is_drawn_with_its_fingertip_on_the_pointer_only_when_chosen_and_no_finger_touches(bool chosen, bool touching, float x, float y, bool drawn)
    {
        var place = PointerHand.Place(chosen, touching, new PointerSample(x, y, false), 1280, 720, Hand);
        Assert.Equal(drawn, place is not null);
        if (place is not { } p) return;
        float unit = 720 / 1080f;
        Assert.Equal(x, p.At.X + PointerHand.Fingertip.X * unit, 3);
        Assert.Equal(y, p.At.Y + PointerHand.Fingertip.Y * unit, 3);
        Assert.True(p.Size.Y > 100, $"a big hand, {p.Size.Y} px tall on a 720 px view");
    }
}

/// <summary>The grown-ups' choices in the real window: the big pointer drawn where the pointer is, the close button kept shut.</summary>
[Collection(DesktopWindowCollection.Name)]
public sealed class GrownUpsWindowTests(DesktopHostFixture host)
{
    [WindowFact]
    public void With_the_big_pointer_chosen_a_hand_is_drawn_at_the_pointer_and_nowhere_else()
    {
        string[] resting = ["--pointer", "~400,300*40"];
        var plain = host.TakeScreenshot(FrameNames.SelectionScene, 40, resting);
        var withHand = host.TakeScreenshot(FrameNames.SelectionScene, 40, [.. resting, "--big-pointer"]);
        int changedNear = 0, changedFar = 0;
        for (int y = 0; y < plain.Height; y += 2)
            for (int x = 0; x < plain.Width; x += 2)
            {
                var (a, b) = (plain[x, y], withHand[x, y]);
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 40) continue;
                bool near = x >= 380 && x <= 500 && y >= 285 && y <= 430;
                if (near) changedNear++;
                else changedFar++;
            }
        Assert.True(changedNear > 400, $"{changedNear} pixels of the hand at the pointer");
        Assert.Equal(0, changedFar);
    }

    [WindowFact]
    public void Staying_in_the_game_the_windows_close_button_does_not_close_it()
    {
        const string windowClass = "com.nailspa.NailSpa";
        var asked = DateTime.MaxValue;
        // Up once the window is there and was asked to close two seconds ago; then the stop signal ends the run.
        var run = host.RunUntilSignalled(["--stay", "--frames", "100000"], () =>
        {
            if (asked == DateTime.MaxValue && XWindows.AskToClose(host.Display, windowClass) > 0) asked = DateTime.UtcNow;
            return DateTime.UtcNow - asked > TimeSpan.FromSeconds(2);
        }, "TERM");
        Assert.True(asked != DateTime.MaxValue, "the game's window was never seen: " + run);
        // Still running when the signal came: the close button left it open.
        Assert.True(run.ExitCode == 143, run.ToString());
    }
}
#endif
