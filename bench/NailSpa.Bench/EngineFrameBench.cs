using BenchmarkDotNet.Attributes;
using NailSpa.Platform;
using NailSpa.Platform.Testing;

namespace NailSpa.Bench;

/// <summary>One frame of the engine on the synthetic scene (goal: under 1 ms), and collecting what to draw.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class EngineFrameBench
{
    private HeadlessHost host = null!;
    private readonly RenderFrame frame = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new SceneRegistry().Add("Bench", SyntheticScene.Build), "Bench");
        host.Step(120); // past every Start, with contacts already coming and going
        int nodes = host.Scene.AllNodes().Count();
        if (nodes < 2000 || host.Engine.Tweens.Count < SyntheticScene.Tweens || host.Engine.Physics.TouchingCount == 0)
            throw new InvalidOperationException($"synthetic scene is not as planned: {nodes} nodes, {host.Engine.Tweens.Count} tweens, {host.Engine.Physics.TouchingCount} contacts");
        if (host.Exceptions.Any()) throw new InvalidOperationException(string.Join("\n", host.Exceptions));
    }

    [Benchmark]
    public void Step() => host.Engine.Step(1f / 60f);

    [Benchmark]
    public RenderFrame Collect() => frame.Collect(host.Engine);
}
