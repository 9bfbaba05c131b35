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
    /// <remarks>Only those places change: the rest is copied as it stands, which costs a tenth of writing every token again.</remarks>
    /// <param name="json">The file's JSON, already checked.</param>
    /// <param name="binary">A binary file's chunk of data, which its first buffer holds when it names no URI.</param>
    /// <param name="named">Where the data go.</param>
    /// <exception cref="InvalidDataException">A data URI is not base64.</exception>
    public static byte[] Separate(ReadOnlyMemory<byte> json, ArraySegment<byte>? binary, Dictionary<string, ArraySegment<byte>> named)
    {
        // Unlike any name a file could hold, so that no file of the folder is taken for the data.
        var stem = $"inline-{Guid.NewGuid():N}-";
        var output = new ArrayBufferWriter<byte>(Math.Min(json.Length, 1 << 20));
        var copied = 0;
        var reader = new Utf8JsonReader(json.Span, new JsonReaderOptions { MaxDepth = ModelLimits.MostJsonDepth });
        var (list, element, hasUri, hasProperty) = ("", -1, false, false);
        while (reader.Read())
        {
            var inList = list is "buffers" or "images";
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                    (list, element) = (reader.GetString()!, -1);
                    break;
                case JsonTokenType.PropertyName when inList && reader.CurrentDepth == 3:
                    hasProperty = true;
                    if (!reader.ValueTextEquals("uri"))
                        break;
                    hasUri = true;
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.String && Decoded(ref reader) is { } data)
                    {
                        var name = stem + named.Count;
                        named[name] = data;
                        Splice((int)reader.TokenStartIndex, (int)reader.BytesConsumed, $"\"{name}\"");
                    }

                    break;
                case JsonTokenType.StartObject when inList && reader.CurrentDepth == 2:
                    (element, hasUri, hasProperty) = (element + 1, false, false);
                    break;
                case JsonTokenType.EndObject when list == "buffers" && reader.CurrentDepth == 2 && element == 0 && !hasUri && binary is { } chunk:
                    {
                        var name = stem + named.Count;
                        named[name] = chunk;
                        var at = (int)reader.TokenStartIndex;
                        Splice(at, at, $"{(hasProperty ? "," : "")}\"uri\":\"{name}\"");
                        break;
                    }
            }
        }

        output.Write(json.Span[copied..]);
        return output.WrittenSpan.ToArray();

        void Splice(int from, int to, string text)
        {
            var span = json.Span;
            output.Write(span[copied..from]);
            // The names are plain ASCII: they need no escaping.
            output.Advance(System.Text.Encoding.ASCII.GetBytes(text, output.GetSpan(text.Length)));
            copied = to;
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
