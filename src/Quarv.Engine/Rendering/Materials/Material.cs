using System.Numerics;

namespace Quarv.Engine;

/// <summary>A shader with values for its uniforms. Names it lacks are ignored; unset numbers are zero and unset textures white.</summary>
public sealed class Material
{
    /// <summary>The name under which the main colour is set.</summary>
    public const string ColorName = "_Color";
    /// <summary>The name under which the main texture is set.</summary>
    public const string MainTextureName = "_MainTex";

    /// <summary>A shader reads the offset of texture "_X" from the vec2 "_X_Offset".</summary>
    internal const string OffsetSuffix = "_Offset";

    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, Vec2> offsets = [];

    /// <summary>A material of the shader with that name.</summary>
    public Material(string shaderName)
        : this(Shader.Named(shaderName))
    {
    }

    /// <summary>A material of the shader.</summary>
    public Material(Shader shader)
    {
        Shader = shader;
        Color = Color.White;
        IsTransparent = shader.IsTransparent;
        IsTwoSided = shader.IsTwoSided;
    }

    /// <summary>The program that draws with it.</summary>
    public Shader Shader { get; }

    /// <summary>A name for logs and finding.</summary>
    public string Name { get; set; } = "";

    /// <summary>Whether it always blends. Any material blends while its colour or tint is not fully opaque.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Whether back faces are drawn too.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>The main colour.</summary>
    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    /// <summary>The main texture.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>A named number; 0 when unset.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>Sets a named number.</summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>A named vector; zero when unset.</summary>
    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    /// <summary>Sets a named vector.</summary>
    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    /// <summary>A named colour; clear when unset.</summary>
    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    /// <summary>Sets a named colour.</summary>
    public void SetColor(string name, Color value) => SetVector(name, value);

    /// <summary>A named texture; null when unset.</summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Sets a named texture.</summary>
    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    /// <summary>A named texture's offset; zero when unset.</summary>
    public Vec2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    /// <summary>Sets a named texture's offset.</summary>
    public void SetTextureOffset(string name, Vec2 offset) => offsets[name] = offset;

    /// <summary>A new material with the same shader and values.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { IsTransparent = IsTransparent, IsTwoSided = IsTwoSided };
        foreach (var (name, value) in numbers)
            copy.numbers[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        foreach (var (name, offset) in offsets)
            copy.offsets[name] = offset;
        return copy;
    }
}
