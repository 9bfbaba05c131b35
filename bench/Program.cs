using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Quarv.Benchmarks;

// In process, because the engine belongs to the thread that started it and nothing needs a second build.
var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default);

// Ratios of alternated runs, which a shared machine's changing load cannot tilt: "stereo [pairs] [frames] [scenes...]" runs
// the built viewer, "culling [rounds] [frames] [scenes...]" the same with and without leaving out what is hidden, "floor
// [rounds] [frames]" draws the heart against bare OpenGL calls. "triangles scenes..." counts what each view gives the driver
// to rasterise.
switch (args.FirstOrDefault())
{
    case "stereo":
        StereoBenchmarks.Run(Number(1, 5), Number(2, 300), args.Skip(3).ToArray());
        break;
    case "culling":
        CullingBenchmarks.Run(Number(1, 4), Number(2, 20), args.Skip(3).ToArray());
        break;
    case "triangles":
        TriangleCensus.Run(args[1..]);
        break;
    case "floor":
        FloorBenchmarks.Run(Number(1, 10), Number(2, 60));
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
        break;
}

int Number(int index, int fallback) => args.Length > index && int.TryParse(args[index], out var value) ? value : fallback;
