using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/NailSpa.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(NailSpa.Bench.EngineFrameBench).Assembly).Run(args);
