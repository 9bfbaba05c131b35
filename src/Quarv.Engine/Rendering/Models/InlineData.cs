using System.Buffers;
using System.Buffers.Text;
using System.Text.Json;

namespace Quarv.Engine;

/// <summary>
/// Takes the data that a glTF file carries in itself, a binary chunk and base64 <c>data:</c> URIs, out of what the glTF library
/// reads, and names each by a URI of its own instead. Read by the library, a URI of 100 MB would cost twenty times that; decoded
/// here it costs its own size once.
/// </summary>
internal static class InlineData
{
    /// <summary>The JSON with every such data named instead; the data go into <paramref name="named"/> by their new URIs.</summary>
    /// <param name="json">The file's JSON, already checked.</param>
    /// <param name="binary">A binary file's chunk of data, which its first buffer holds when it names no URI.</param>
    /// <param name="named">Where the data go.</param>
    /// <exception cref="InvalidDataException">A data URI is not base64.</exception>
    public static byte[] Separate(ReadOnlyMemory<byte> json, ArraySegment<byte>? binary, Dictionary<string, ArraySegment<byte>> named)
    {
        // Unlike any name a file could hold, so that no file of the folder is taken for the data.
        var stem = $"inline-{Guid.NewGuid():N}-";
        var output = new ArrayBufferWriter<byte>(Math.Min(json.Length, 1 << 20));
        using var writer = new Utf8JsonWriter(output);
        var reader = new Utf8JsonReader(json.Span, new JsonReaderOptions { MaxDepth = ModelLimits.MostJsonDepth });
        var (list, element, hasUri) = ("", -1, false);
        while (reader.Read())
        {
            var inList = list is "buffers" or "images";
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                    (list, element) = (reader.GetString()!, -1);
                    writer.WritePropertyName(list);
                    break;
                case JsonTokenType.PropertyName when inList && reader.CurrentDepth == 3 && reader.ValueTextEquals("uri"):
                    hasUri = true;
                    writer.WritePropertyName("uri");
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.String && Decoded(ref reader) is { } data)
                    {
                        var name = stem + named.Count;
                        named[name] = data;
                        writer.WriteStringValue(name);
                    }
                    else
                    {
                        Copy(ref reader, writer);
                    }

                    break;
                case JsonTokenType.PropertyName:
                    writer.WritePropertyName(reader.GetString()!);
                    break;
                case JsonTokenType.StartObject:
                    if (inList && reader.CurrentDepth == 2)
                        (element, hasUri) = (element + 1, false);
                    writer.WriteStartObject();
                    break;
                case JsonTokenType.EndObject:
                    if (list == "buffers" && reader.CurrentDepth == 2 && element == 0 && !hasUri && binary is { } chunk)
                    {
                        var name = stem + named.Count;
                        named[name] = chunk;
                        writer.WriteString("uri", name);
                    }

                    writer.WriteEndObject();
                    break;
                default:
                    Copy(ref reader, writer);
                    break;
            }
        }

        writer.Flush();
        return output.WrittenSpan.ToArray();
    }

    private static void Copy(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartArray:
                writer.WriteStartArray();
                break;
            case JsonTokenType.EndArray:
                writer.WriteEndArray();
                break;
            case JsonTokenType.String:
                writer.WriteStringValue(reader.GetString());
                break;
            case JsonTokenType.Number:
                writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true);
                break;
            case JsonTokenType.True or JsonTokenType.False:
                writer.WriteBooleanValue(reader.GetBoolean());
                break;
            case JsonTokenType.Null:
                writer.WriteNullValue();
                break;
            case JsonTokenType.StartObject:
                writer.WriteStartObject();
                break;
            case JsonTokenType.EndObject:
                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>The bytes of a base64 data URI; null for any other URI, which the library reads as before.</summary>
    private static ArraySegment<byte>? Decoded(ref Utf8JsonReader reader)
    {
        var text = reader.ValueIsEscaped ? System.Text.Encoding.UTF8.GetBytes(reader.GetString()!) : reader.ValueSpan;
        var mark = text.IndexOf(";base64,"u8);
        if (!text.StartsWith("data:"u8) || mark < 0)
            return null;

        var encoded = text[(mark + 8)..];
        var data = new byte[Base64.GetMaxDecodedFromUtf8Length(encoded.Length)];
        if (Base64.DecodeFromUtf8(encoded, data, out _, out var written) != OperationStatus.Done)
            throw new InvalidDataException("A data URI in it is not base64.");
        return new ArraySegment<byte>(data, 0, written);
    }
}
