using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Tests.Platform;

/// <summary>Starts a small game headless: the scene "Main" built by the test, plus any other named scenes.</summary>
internal static class TestGame
{
    public static HeadlessHost Start(Action<Scene> main, params (string Name, Action<Scene> Build)[] others) =>
        Start(main, null, others);

    public static HeadlessHost Start(Action<Scene> main, ISettings? settings, params (string Name, Action<Scene> Build)[] others)
    {
        var registry = new SceneRegistry().Add("Main", main);
        foreach (var (name, build) in others) registry.Add(name, build);
        return new HeadlessHost(registry, "Main", settings);
    }

    /// <summary>A node with a box trigger of the given size at a world point.</summary>
    public static Node TriggerNode(string name, float x, float y, float size = 1f)
    {
        var n = new Node(name) { LocalPosition = new Vec3(x, y) };
        n.AddComponent(new BoxTrigger { Size = new Vec2(size, size) });
        return n;
    }
}
