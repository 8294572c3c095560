/*
 * Throws long runs of random input at each listed scene and checks that no exception was collected
 * and a scene is still loaded. The seed decides the stored settings, goes to the host and drives
 * Scribble, so a failing case can be run again with the same gestures. Scribble uses nothing but
 * the host's pointer, back and step calls, so it works in any scene.
 */
using NailSpa.Game.Corner;
using NailSpa.Game.Frame;
using NailSpa.Game.MakeUp;
using NailSpa.Game.Spa;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Robustness;

/// <summary>A restless child taps, holds and scribbles anywhere on the screen: nothing may break.</summary>
[Collection(GameScenesCollection.Name)]
public class RestlessChildTests
{
    [Theory]
    [InlineData(FrameNames.MainMenuScene, 1)]
    [InlineData(FrameNames.SelectionScene, 2)]
    [InlineData(FrameNames.SpaScene, 3)]
    [InlineData(FrameNames.SpaScene, 4)]
    [InlineData(FrameNames.ConsentScene, 5)]
    [InlineData(FrameNames.NailArtScene, 6)]
    [InlineData(FrameNames.NailArtScene, 7)]
    [InlineData(FrameNames.MakeUpScene, 8)]
    [InlineData(CornerNames.Scene, 9)]
    public void Random_taps_drags_and_back_presses_never_throw(string scene, int seed)
    {
        var settings = new MemorySettings();
        // The seed also spreads the cases over themes and nail selections: seed 7 gives theme 2
        // and selection 1.
        settings.SetInt(FrameNames.ThemeKey, seed % 5);
        settings.SetInt(FrameNames.NailSelectionKey, seed % 2);
        var host = new HeadlessHost(GameScenes.Registry(), scene, settings, seed);

        Scribble(host, seed, 400);

        Assert.Empty(host.Exceptions);
        Assert.NotNull(host.Engine.Scene);
    }

    /// <summary>Taps, drags, holds, waits and presses back at random for <paramref name="gestures"/> gestures.</summary>
    internal static void Scribble(HeadlessHost host, int seed, int gestures)
    {
        // All choices come from this one generator in sequence, so adding or removing a draw
        // changes every gesture after it for a given seed.
        var rng = new Random(seed);
        float w = host.Engine.ViewWidth, h = host.Engine.ViewHeight;
        Vec2 RandomPoint() => new((float)rng.NextDouble() * w, (float)rng.NextDouble() * h);

        for (int gesture = 0; gesture < gestures; gesture++)
        {
            switch (rng.Next(6))
            {
                case 0:
                    host.PressAt(RandomPoint());
                    host.Release();
                    break;
                case 1:
                    host.PressAt(RandomPoint());
                    host.DragTo(RandomPoint(), rng.Next(2, 30));
                    host.Release();
                    break;
                case 2:
                    host.PressAt(RandomPoint());
                    host.Hold(rng.Next(1, 120));
                    host.Release();
                    break;
                case 3:
                    host.Step(rng.Next(1, 90));
                    break;
                case 4:
                    host.PressAt(RandomPoint());
                    // Five strokes follow one another without lifting the finger.
                    for (int i = 0; i < 5; i++) host.DragTo(RandomPoint(), 4);
                    host.Release();
                    break;
                default:
                    // Back is pressed in about one gesture in 48 (a sixth times an eighth), some
                    // eight times in 400, so that most of the run is spent touching the scene.
                    if (rng.Next(8) == 0) host.PressBack();
                    else host.Step();
                    break;
            }
        }
    }
}
