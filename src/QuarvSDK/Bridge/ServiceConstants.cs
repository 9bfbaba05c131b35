namespace QuarvSDK;

/// <summary>Tells which of an API's constants a code from the service equals: the first in the order given.</summary>
/// <remarks>Each constant is read anew, as the service may change it, and only until one matches.</remarks>
internal static class ServiceConstants
{
    /// <summary>The name of the first constant that equals <paramref name="code"/>; null when none does.</summary>
    public static string? NameOf(int code, object api, params ReadOnlySpan<string> constants)
    {
        foreach (var constant in constants)
        {
            if (Read(api, constant) == code)
                return constant;
        }

        return null;
    }

    /// <summary>What stands beside the first constant that equals <paramref name="code"/>; the default when none does.</summary>
    public static T? Match<T>(int code, object api, params ReadOnlySpan<(string Constant, T Answer)> table)
    {
        foreach (var (constant, answer) in table)
        {
            if (Read(api, constant) == code)
                return answer;
        }

        return default;
    }

    private static int Read(object api, string constant) => (int)api.GetType().GetProperty(constant)!.GetValue(api)!;
}
