/*
 * Builds ready-tuned particle emitters, one factory method per look. Each factory gets its emitter
 * from Make, directly or through Twinkle, then overwrites the settings that give the look its
 * character and returns the emitter for the caller to keep or play. Celebration, Twinkle and Steam
 * create a node of their own under the given parent, while Lather and Spray put the emitter on the
 * node passed in. Only SprayDroplets and Steam are set here to loop and to play on enable. The
 * sorting orders rank the looks against each other, from steam at 60 up to the celebration at 500.
 */
using NailSpa.Platform;

namespace NailSpa.Game.Common;

/// <summary>The game's particle looks: celebration bursts, small sparkles, lather, spray and steam.</summary>
internal static class Effects
{
    private static readonly Rgba[] Party =
    {
        Rgba.Hex("#ff8fc7"), Rgba.Hex("#ffd45c"), Rgba.Hex("#7ee8c7"), Rgba.Hex("#c9a2f2"), Rgba.Hex("#49c6e5"), Rgba.Hex("#ff7a6b"),
    };

    /// <summary>
    /// Takes picture names without their "frame/" folder, which is prefixed here. It leaves Colors
    /// alone, so a factory wanting its own palette must clear the list before adding to it.
    /// </summary>
    private static ParticleEmitter Make(Node n, params string[] arts)
    {
        var e = n.AddComponent(new ParticleEmitter());
        foreach (var a in arts) e.Sprites.Add(SceneKit.Picture("frame/" + a));
        return e;
    }

    /// <summary>A full-screen celebration: hearts, stars and sparkles bursting up and raining down.</summary>
    public static ParticleEmitter Celebration(Node parent, string name, float x, float y, int seedLook)
    {
        var n = SceneKit.Empty(name, parent, x, y);
        // Evenness picks the pictures and the value 2 alone widens the source below: 0 gives three
        // pictures from a narrow strip, 1 gives four from the same strip, and 2 gives three from a
        // wide one.
        var e = Make(n, seedLook % 2 == 0 ? new[] { "p_heart", "p_star", "p_sparkle" } : new[] { "p_star", "p_sparkle", "p_dot", "p_heart" });
        e.Colors.Clear();
        e.Colors.AddRange(Party);
        e.Burst = 70;
        e.Duration = 0.2f;
        e.SpeedMin = 5;
        e.SpeedMax = 11;
        e.Direction = 90;
        e.Spread = 120;
        e.Gravity = 9;
        e.LifetimeMin = 1.2f;
        e.LifetimeMax = 2.2f;
        e.SizeMin = 0.35f;
        e.SizeMax = 0.8f;
        e.ShapeExtents = new Vec2(seedLook == 2 ? 8 : 1.5f, 0.3f);
        e.SortingOrder = 500;
        n.AddComponent(new Frame.CalmCelebration());
        return e;
    }

    /// <summary>A small twinkle placed on each single contact.</summary>
    public static ParticleEmitter Twinkle(Node parent, string name)
    {
        var n = SceneKit.Empty(name, parent);
        var e = Make(n, "p_sparkle", "p_star");
        e.Colors.Clear();
        e.Colors.AddRange(new[] { Rgba.Hex("#fff6a8"), Rgba.Hex("#ffffff"), Rgba.Hex("#ffb3dc") });
        e.Burst = 14;
        e.Duration = 0.1f;
        e.SpeedMin = 1.5f;
        e.SpeedMax = 3.5f;
        e.Gravity = 1;
        e.LifetimeMin = 0.4f;
        e.LifetimeMax = 0.8f;
        e.SizeMin = 0.2f;
        e.SizeMax = 0.45f;
        e.SortingOrder = 450;
        return e;
    }

    /// <summary>Twinkling droplets puffing out of a spray's mist in <paramref name="direction"/> (degrees) while the mist shows.</summary>
    public static ParticleEmitter SprayDroplets(Node mist, float direction)
    {
        // Starts from Twinkle, so its pictures, colours, speeds, lifetimes, sizes and sorting
        // order carry over; retuning Twinkle changes these droplets too. The node is a child of
        // the mist, so it is shown and hidden with it.
        var e = Twinkle(mist, "Droplets");
        e.Loop = true;
        e.Rate = 30;
        e.Burst = 4;
        e.Direction = direction;
        e.Spread = 50;
        e.Gravity = 0.5f;
        e.PlayOnEnable = true;
        return e;
    }

    /// <summary>Soap lather bubbles rising from the soap while it is rubbed.</summary>
    public static ParticleEmitter Lather(Node n)
    {
        var e = Make(n, "p_bubble");
        e.Burst = 10;
        e.Rate = 20;
        e.Duration = 0.8f;
        e.SpeedMin = 0.5f;
        e.SpeedMax = 1.6f;
        // Negative gravity lifts the bubbles; the positive values elsewhere pull particles down.
        e.Gravity = -0.8f;
        e.LifetimeMin = 0.6f;
        e.LifetimeMax = 1.2f;
        e.SizeMin = 0.15f;
        e.SizeMax = 0.4f;
        e.ShapeExtents = new Vec2(0.6f, 0.3f);
        e.SortingOrder = 320;
        return e;
    }

    /// <summary>Water droplets spraying down-left from the shower head.</summary>
    public static ParticleEmitter Spray(Node n)
    {
        var e = Make(n, "p_drop", "p_dot");
        e.Colors.Clear();
        e.Colors.AddRange(new[] { Rgba.Hex("#bfefff"), Rgba.Hex("#8fdcf5"), Rgba.Hex("#ffffff") });
        e.Burst = 6;
        e.Rate = 60;
        e.Duration = 0.6f;
        // Angles run anticlockwise from the right, with 90 straight up, so 225 points down and to
        // the left.
        e.Direction = 225;
        e.Spread = 30;
        e.SpeedMin = 4;
        e.SpeedMax = 7;
        e.Gravity = 6;
        e.LifetimeMin = 0.3f;
        e.LifetimeMax = 0.6f;
        e.SizeMin = 0.1f;
        e.SizeMax = 0.22f;
        e.SpinMax = 0;
        e.ShapeExtents = new Vec2(0.3f, 0.3f);
        e.SortingOrder = 330;
        return e;
    }

    /// <summary>Soft steam puffs drifting up over the bowl, for ever while shown.</summary>
    public static ParticleEmitter Steam(Node parent, string name, float x, float y)
    {
        var n = SceneKit.Empty(name, parent, x, y);
        var e = Make(n, "p_steam");
        e.Colors.Clear();
        // The alpha of 0.7 keeps the puffs see-through, so overlapping ones build up softly.
        e.Colors.Add(new Rgba(1, 1, 1, 0.7f));
        e.Burst = 2;
        e.Rate = 6;
        e.Loop = true;
        e.Direction = 90;
        e.Spread = 30;
        e.SpeedMin = 0.6f;
        e.SpeedMax = 1.2f;
        e.Gravity = -0.3f;
        e.LifetimeMin = 1.5f;
        e.LifetimeMax = 2.5f;
        e.SizeMin = 0.8f;
        e.SizeMax = 1.5f;
        e.SpinMax = 30;
        e.ShapeExtents = new Vec2(1.2f, 0.1f);
        e.SortingOrder = 60;
        e.PlayOnEnable = true;
        return e;
    }
}
