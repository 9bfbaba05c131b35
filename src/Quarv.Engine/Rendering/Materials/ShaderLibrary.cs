/*
 * Answers lookups by shader name from a table that is filled on demand. A name not yet in the
 * table sends Find through the embedded .glsl files of assemblies that have not been read, and the
 * table is asked again afterwards. A file gives one shader per declaration line, all over the same
 * code but with their own defines.
 */
using System.Reflection;

namespace Quarv.Engine;

/// <summary>Collects the shaders embedded in the loaded assemblies.</summary>
internal static class ShaderLibrary
{
    private const string Declaration = "#pragma shader ";

    [SurvivesReset]
    private static readonly Dictionary<string, Shader> shaders = [];

    [SurvivesReset]
    private static readonly HashSet<Assembly> searched = [];

    public static Shader? Find(string name)
    {
        // The one lock guards both collections, since the search that changes them runs only from
        // here.
        lock (shaders)
        {
            if (!shaders.ContainsKey(name))
                SearchNewAssemblies();
            return shaders.GetValueOrDefault(name);
        }
    }

    private static void SearchNewAssemblies()
    {
        // Add returns false for an assembly already read, so a repeated miss reads only those
        // loaded since.
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic && searched.Add(assembly)))
        {
            foreach (var file in assembly.GetManifestResourceNames().Where(file => file.EndsWith(".glsl", StringComparison.Ordinal)))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                AddDeclaredIn(reader.ReadToEnd());
            }
        }
    }

    private static void AddDeclaredIn(string source)
    {
        var lines = source.Split('\n');

        // GLSL has no strings, so the compiler must not see the declarations. Blank lines keep its line numbers right.
        var code = string.Join('\n', lines.Select(line => IsDeclaration(line) ? "" : line));
        foreach (var parts in lines.Where(IsDeclaration).Select(line => line.Split('"')))
        {
            var defines = parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // A name declared again replaces the earlier shader.
            shaders[parts[1]] = new Shader(parts[1], code, defines);
        }
    }

    private static bool IsDeclaration(string line) => line.StartsWith(Declaration, StringComparison.Ordinal);
}
