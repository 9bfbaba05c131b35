namespace QuarvSDK.Toolkit.UI;

/// <summary>Finds the SDK's standard shader and tells whether a material uses it.</summary>
public static class QuarvStandardShaderUtility
{
    public static readonly string StandardShaderName = "QuarvSDK/Standard";

    public static Shader? StandardShader => field ??= Shader.Find(StandardShaderName);

    public static bool IsQuarvSDKStandardShader(Shader? shader) => shader == StandardShader;

    public static bool IsUsingQuarvSDKStandardShader(Material? material) => IsQuarvSDKStandardShader(material?.Shader);
}
