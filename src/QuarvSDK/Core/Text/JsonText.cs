using System.Text;

namespace QuarvSDK;

/// <summary>Quotes text for the service's payloads, escaping only what JSON demands so that all else reaches it as written.</summary>
internal static class JsonText
{
    public static string Quote(string? text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text ?? "")
        {
            _ = character switch
            {
                '"' or '\\' => quoted.Append('\\').Append(character),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                < ' ' => quoted.Append($"\\u{(int)character:x4}"),
                _ => quoted.Append(character),
            };
        }

        return quoted.Append('"').ToString();
    }
}
