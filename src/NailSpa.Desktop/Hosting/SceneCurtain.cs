using NailSpa.Platform;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// Keeps the last picture on screen while a newly opened scene's art is being made, so a scene switch
/// never freezes the window: the frame loop goes on presenting the old frame, and the new scene waits
/// (it is not stepped) after its first frame until every picture that frame shows is ready, or
/// <see cref="MaxHold"/> has passed. The scene's first frame is stepped before the wait because that
/// is when it dresses itself (theme, starting poses), which decides the pictures it needs.
/// </summary>
public sealed class SceneCurtain
{
    /// <summary>The longest a new scene waits for its art before it is shown with whatever is ready.</summary>
    public static readonly TimeSpan MaxHold = TimeSpan.FromSeconds(3);

    private Scene? stepped;
    private State state = State.Showing;
    private TimeSpan waitingSince;

    private enum State
    {
        /// <summary>The scene on screen is the open one.</summary>
        Showing,

        /// <summary>A new scene is built; its first frame has not run yet.</summary>
        Opened,

        /// <summary>The new scene ran its first frame and waits for its art.</summary>
        Waiting,
    }

    /// <summary>True from a scene switch until the new scene is shown: draw the last frame again.</summary>
    public bool Hiding => state != State.Showing;

    /// <summary>True while the new scene waits for its art: do not step it.</summary>
    public bool HoldsScene => state == State.Waiting;

    /// <summary>Says which scene was just opened (the host's first, or one a frame switched to).</summary>
    public void Opened(Scene? scene)
    {
        stepped = scene;
        state = State.Opened;
    }

    /// <summary>After every engine step: notices a switch made in that step, or the new scene's first frame done.</summary>
    public void AfterStep(Scene? scene, TimeSpan now)
    {
        if (scene != stepped)
        {
            Opened(scene);
        }
        else if (state == State.Opened)
        {
            state = State.Waiting;
            waitingSince = now;
        }
    }

    /// <summary>Lifts the curtain when the new scene's art is ready (or it waited long enough); true when the open scene may be drawn.</summary>
    public bool TryShow(bool artReady, TimeSpan now)
    {
        if (state == State.Waiting && (artReady || now - waitingSince >= MaxHold))
        {
            state = State.Showing;
        }
        return state == State.Showing;
    }
}
