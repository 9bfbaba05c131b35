namespace QuarvSDK.Toolkit.UI;

/// <summary>Finds the SDK's standard shader and tells whether a material uses it.</summary>
public static class QuarvStandardShaderUtility
{
    /// <summary>The name of the SDK's standard shader.</summary>
    public static readonly string StandardShaderName = "QuarvSDK/Standard";

    /// <summary>The SDK's standard shader, or null when it is not there.</summary>
    public static Shader? StandardShader => field ??= Shader.Find(StandardShaderName);

    /// <summary>Whether a shader is the SDK's standard one.</summary>
    public static bool IsQuarvSDKStandardShader(Shader? shader) => shader == StandardShader;

    /// <summary>Whether a material draws with the SDK's standard shader.</summary>
    public static bool IsUsingQuarvSDKStandardShader(Material? material) => IsQuarvSDKStandardShader(material?.Shader);
}
