using System.Reflection.PortableExecutable;

namespace Journeys;

/// <summary>What a release build leaves in a program's folder.</summary>
public sealed class BuildTests
{
    // Compiling methods as they first ran took most of a first start's way to its first frame.
    [Theory]
    [InlineData("AnatomyViewer")]
    [InlineData("Gallery")]
    public void Every_assembly_of_a_program_is_compiled_ahead(string program)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "bin", program, "release");
        var assemblies = Directory.GetFiles(folder, "*.dll");

        Assert.Contains(Path.Combine(folder, $"{program}.dll"), assemblies);
        Assert.All(assemblies, assembly => Assert.True(IsCompiledAhead(assembly), $"{Path.GetFileName(assembly)} holds only IL."));
    }

    private static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }
}
