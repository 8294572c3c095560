/*
 * Checks SprayPass, which counts the touches of one spray pass and reports when enough pieces have
 * been hit. The second test steps the rest routine by hand, so that touches and a new pass can
 * fall in the middle of it.
 */
using NailSpa.Game.Common;

namespace NailSpa.Tests.Common;

/// <summary>The one way every level counts a spray pass and rests its spray.</summary>
public sealed class SprayPassTests
{
    [Theory]
    [InlineData(10, 3, 7)]
    [InlineData(20, 12, 8)]
    [InlineData(6, 2, 4)]
    public void A_pass_is_finished_at_all_but_the_pieces_it_may_leave_and_then_counts_afresh(int pieces, int left, int touches)
    {
        // The pass ends at pieces minus left: with 10 and 3, six touches return false and the
        // seventh returns true and puts the count back to 0.
        var pass = new SprayPass();
        pass.Begin();
        for (int i = 1; i < touches; i++) Assert.False(pass.Touch(pieces, left));
        Assert.Equal(touches - 1, pass.Counted);
        Assert.True(pass.Touch(pieces, left));
        Assert.Equal(0, pass.Counted);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_rest_clears_the_count_only_when_no_newer_pass_began_during_it(bool newPassDuringRest, int countedAfter)
    {
        var pass = new SprayPass();
        pass.Begin();
        pass.Touch(10, 3);
        bool halfway = false;
        var rest = pass.Rest(null, () => halfway = true);
        Assert.True(rest.MoveNext());
        // A Begin during the rest starts from 0, so the two touches after it leave 2. Without it
        // the rest's end clears all three.
        if (newPassDuringRest) pass.Begin();
        pass.Touch(10, 3);
        pass.Touch(10, 3);
        while (rest.MoveNext()) { }
        Assert.True(halfway);
        Assert.Equal(countedAfter, pass.Counted);
    }
}
