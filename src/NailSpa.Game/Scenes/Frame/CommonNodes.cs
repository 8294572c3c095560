using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Scenes.SceneKit;

namespace NailSpa.Game.Scenes;

/// <summary>Nodes every scene carries: the exit panel and the fade overlays.</summary>
internal static class CommonNodes
{
    /// <summary>The exit-confirmation panel: a canvas of its own whose child 0 is the dialog (hidden until Escape).</summary>
    public static ExitPanel ExitPanel(Scene scene)
    {
        var root = scene.Add(Canvas("ExitPanel"));
        var panel = root.AddComponent(new ExitPanel());
        var dialog = Empty("Dialog", root, active: false);
        Image("Dim", Picture("frame/dim"), dialog, 0, 0, new Vec2(1920, 1080), hits: true, color: new Rgba(0.1f, 0.05f, 0.2f, 0.55f));
        Image("Panel", "frame/panel_exit", dialog, 0, 20);
        Button("No", "frame/icon_no_stay", dialog, -150, -118, panel.No);
        Button("Yes", "frame/icon_yes_exit", dialog, 182, -118, panel.ExitApplication);
        return panel;
    }

    /// <summary>The two full-screen fades: one clearing the screen as a scene opens, one covering it before leaving.</summary>
    public static (Node fadeIn, Node fadeOut) Fades(Node canvas) => (Fade("FadeIn", canvas, fadeIn: true), Fade("FadeOut", canvas, fadeIn: false));
}
