using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quarv.Engine;

/// <summary>Maps plain records to compact JSON and back, by the exact names of their public fields.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        Converters =
        {
            new Components<Vec2>("xy", v => [v.X, v.Y], c => new(c[0], c[1])),
            new Components<Vec3>("xyz", v => [v.X, v.Y, v.Z], c => new(c[0], c[1], c[2])),
            new Components<System.Numerics.Vector4>("xyzw", v => [v.X, v.Y, v.Z, v.W], c => new(c[0], c[1], c[2], c[3])),
            new Components<Quat>("xyzw", q => [q.X, q.Y, q.Z, q.W], c => new(c[0], c[1], c[2], c[3])),
            new Components<Color>("rgba", v => [v.R, v.G, v.B, v.A], c => new(c[0], c[1], c[2], c[3])),
        },
    };

    /// <summary>Writes a value as compact JSON.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), options);

    /// <summary>Unknown keys are ignored and absent ones keep their defaults. An empty text gives no record.</summary>
    /// <exception cref="JsonException">The text is malformed or does not fit the record.</exception>
    public static T? Read<T>(string? text) => string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, options);

    /// <summary>
    /// Reads a text on a worker thread and drops what it gives, so that the first real read of that record finds the mapping of
    /// its types already made: making it costs far more than reading.
    /// </summary>
    public static void Prepare<T>(string? text) => ThreadPool.UnsafeQueueUserWorkItem(static text => ReadAside<T>(text), text, preferLocal: false);

    /// <summary>False for an empty or malformed text.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text);
            return value != null && !string.IsNullOrWhiteSpace(text);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    // Whatever goes wrong here goes wrong again in the real read, which reports it.
    private static void ReadAside<T>(string? text)
    {
        try
        {
            Read<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }

    /// <summary>A value made of floats, each under a one-letter key.</summary>
    private sealed class Components<T>(string keys, Func<T, float[]> split, Func<float[], T> join) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader, options) ?? [];
            return join([.. keys.Select(key => members.TryGetValue($"{key}", out var member) ? member.Deserialize<float>(options) : 0)]);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, keys.Zip(split(value)).ToDictionary(pair => $"{pair.First}", pair => pair.Second), options);
    }
}
