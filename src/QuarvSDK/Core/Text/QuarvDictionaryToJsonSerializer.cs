using System.Text.Json;

namespace QuarvSDK;

/// <summary>Converts between a string map and the service's flat JSON: one level, quoted values, no blanks, "" for no entries.</summary>
public static class QuarvDictionaryToJsonSerializer
{
    /// <summary>A flat JSON object of the map's entries, every value a quoted string; empty for null or an empty map.</summary>
    public static string ConvertDictionaryToJson(Dictionary<string, string>? inputDictionary) => Write(inputDictionary);

    /// <summary>A flat JSON object of the map's entries, each value written as a quoted string; empty for null or an empty map.</summary>
    public static string ConvertDictionaryToJson(Dictionary<string, object>? inputDictionary) => Write(inputDictionary);

    /// <summary>Reads the entries in text order.</summary>
    /// <exception cref="JsonException">The text is not a flat object of quoted strings, or repeats a key.</exception>
    public static Dictionary<string, string> ConvertJsonToDictionary(string jsonString)
    {
        try
        {
            return jsonString.Length == 0 ? [] : Read(JsonElement.Parse(jsonString));
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            // The framework reports half a surrogate pair in these ways; callers expect one kind of failure.
            throw new JsonException("The text is not valid Unicode.", failure);
        }
    }

    private static Dictionary<string, string> Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        var map = new Dictionary<string, string>();
        foreach (var member in root.EnumerateObject())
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
