using System.Globalization;

namespace Quarv.Engine.UI;

/// <summary>The language a text is in when its style names none: the application's culture, else the system's.</summary>
/// <remarks>Without culture data the process culture is invariant, so the system's language comes from its locale settings.</remarks>
internal static class TextLanguage
{
    private static readonly Lazy<string> System = new(() => FromLocale(Environment.GetEnvironmentVariable));

    /// <summary>The BCP 47 tag of the language in use, or empty when nothing names one.</summary>
    public static string Current => CultureInfo.CurrentUICulture.Name is { Length: > 0 } application ? application : System.Value;

    /// <summary>The BCP 47 tag of the first locale setting that names a language, such as zh-CN for zh_CN.UTF-8; empty for none.</summary>
    public static string FromLocale(Func<string, string?> variable)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            if (variable(name) is not { Length: > 0 } locale)
                continue;

            // language_TERRITORY.codeset@modifier
            var tag = locale.Split('.', '@')[0].Replace('_', '-');
            return tag is "C" or "POSIX" ? "" : tag;
        }

        return "";
    }
}
