using System.Numerics;

namespace Quarv.Engine;

/// <summary>A shader with values for its uniforms. Names it lacks are ignored; unset numbers are zero and unset textures white.</summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    /// <summary>A shader reads the offset of texture "_X" from the vec2 "_X_Offset".</summary>
    internal const string OffsetSuffix = "_Offset";

    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, Vec2> offsets = [];

    public Material(string shaderName)
        : this(Shader.Named(shaderName))
    {
    }

    public Material(Shader shader)
    {
        Shader = shader;
        Color = Color.White;
        IsTransparent = shader.IsTransparent;
        IsTwoSided = shader.IsTwoSided;
    }

    public Shader Shader { get; }

    public string Name { get; set; } = "";

    /// <summary>Whether it always blends. Any material blends while its colour or tint is not fully opaque.</summary>
    public bool IsTransparent { get; set; }

    public bool IsTwoSided { get; set; }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, value);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public Vec2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vec2 offset) => offsets[name] = offset;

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
