using BenchmarkDotNet.Attributes;

namespace Quarv.Benchmarks;

/// <summary>Reads each of the viewer's models from its file, as a scene that start-up has not reached yet does.</summary>
public class ModelBenchmarks
{
    [Params("brain", "heart", "muscles", "skeleton", "skin", "vessels")]
    public string Model { get; set; } = "";

    [Benchmark]
    public Model Read() => GltfReader.Read(Path.Combine(AppContext.BaseDirectory, "Content", "Models", Model + ".glb"));
}
