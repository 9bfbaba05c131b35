namespace Quarv.Engine;

/// <summary>A GLSL program and its drawing state, found by name among the .glsl files embedded in the loaded assemblies.</summary>
/// <remarks>
/// A file holds both stages, in <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>, and starts from the declarations of Prelude.glsl.
/// <c>#pragma shader "Name"</c> names it; words after the name become defines, so one file can hold several variants.
/// <c>#pragma transparent</c> blends by alpha, <c>#pragma premultiplied</c> does so for a colour already multiplied by it,
/// and <c>#pragma two_sided</c> draws back faces too.
/// </remarks>
public sealed class Shader
{
    /// <summary>Lit by the key, fill and rim lights, with vertex colours.</summary>
    public const string Lit = "Lit";
    /// <summary>One colour, unlit.</summary>
    public const string UnlitColor = "Unlit/Color";
    /// <summary>A texture times a colour, unlit.</summary>
    public const string UnlitTexture = "Unlit/Texture";
    /// <summary>Soft round specks.</summary>
    public const string Particle = "Unlit/Particle";
    /// <summary>A quiet gradient backdrop.</summary>
    public const string StudioSky = "Sky/Studio";
    /// <summary>A picture all around.</summary>
    public const string PictureSky = "Sky/Picture";

    internal Shader(string name, string source, string[] defines)
    {
        Name = name;
        Source = string.Concat(defines.Select(define => $"#define {define}\n")) + "#line 1\n" + source;
        IsPremultiplied = source.Contains("#pragma premultiplied");
        IsTransparent = IsPremultiplied || source.Contains("#pragma transparent");
        IsTwoSided = source.Contains("#pragma two_sided");
    }

    /// <summary>The name by which materials find it.</summary>
    public string Name { get; }

    internal string Source { get; }

    internal bool IsTransparent { get; }

    internal bool IsPremultiplied { get; }

    internal bool IsTwoSided { get; }

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string name) => ShaderLibrary.Find(name);

    /// <summary>The shader of that name. A missing one is reported and drawn as a flat colour.</summary>
    public static Shader Named(string name)
    {
        if (Find(name) is { } shader)
            return shader;
        Log.Error($"There is no shader named \"{name}\"; a flat colour is drawn instead.");
        return Find(UnlitColor)!;
    }
}
