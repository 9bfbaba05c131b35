using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using QuarvSDK;

namespace EventhubServices.Shared;

/// <summary>The signature and the JSON form that analytics events travel with.</summary>
public static class Utilities
{
    /// <summary>The Base64 text of the HMAC-SHA256 of the message's UTF-8 bytes.</summary>
    public static string ComputeHmac256(byte[] key, string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(message)));

    /// <summary>Writes a map as the back end expects it: <c>{"name" : "text","count" : 2}</c>.</summary>
    public static string ConvertDictioneryToJson<TKey, TValue>(Dictionary<TKey, TValue>? map) where TKey : notnull
    {
        var entries = (map ?? []).Select(entry => $"{JsonText.Quote(entry.Key.ToString())} : {ValueText(entry.Value)}");
        return $"{{{string.Join(',', entries)}}}";
    }

    private static string? ValueText(object? value) => value switch
    {
        null => "null",
        string text => JsonText.Quote(text),
        bool flag => flag ? "true" : "false",
        float or double => ((IFormattable)value).ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
