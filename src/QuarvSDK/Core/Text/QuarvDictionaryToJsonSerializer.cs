using System.Text.Json;

namespace QuarvSDK;

/// <summary>Converts between a string map and the service's flat JSON: one level, quoted values, no blanks, "" for no entries.</summary>
public static class QuarvDictionaryToJsonSerializer
{
    public static string ConvertDictionaryToJson(Dictionary<string, string>? inputDictionary) => Write(inputDictionary);

    public static string ConvertDictionaryToJson(Dictionary<string, object>? inputDictionary) => Write(inputDictionary);

    /// <summary>Reads the entries in text order.</summary>
    /// <exception cref="JsonException">The text is not a flat object of quoted strings, or repeats a key.</exception>
    public static Dictionary<string, string> ConvertJsonToDictionary(string jsonString)
    {
        var map = new Dictionary<string, string>();
        if (jsonString.Length == 0)
            return map;

        using var document = JsonDocument.Parse(jsonString);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.String)
                throw new JsonException($"The value of \"{member.Name}\" is not a quoted string.");
            if (!map.TryAdd(member.Name, member.Value.GetString()!))
                throw new JsonException($"The key \"{member.Name}\" occurs twice.");
        }

        return map;
    }

    private static string Write<TValue>(Dictionary<string, TValue>? map)
    {
        if (map is null or { Count: 0 })
            return "";
        var entries = map.Select(entry => $"{JsonText.Quote(entry.Key)}:{JsonText.Quote(entry.Value?.ToString())}");
        return $"{{{string.Join(',', entries)}}}";
    }
}
