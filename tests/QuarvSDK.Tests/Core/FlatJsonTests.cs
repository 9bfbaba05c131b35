/*
 * Pins down the JSON exchanged by ConvertDictionaryToJson and ConvertJsonToDictionary, one flat
 * object of strings, through random round trips, exact text and rejected input.
 */
using System.Text.Json;
using CsCheck;
using static QuarvSDK.QuarvDictionaryToJsonSerializer;

namespace QuarvSDK.Tests;

public class FlatJsonTests
{
    [Fact]
    public void Any_map_reads_back_as_it_was_written_and_in_order()
    {
        // The alphabet is mostly delimiters and characters that need escaping, so short samples
        // hit them often.
        var text = Gen.String[Gen.Char["ab ,:{}\"\\\n\u0001é"], 0, 6];
        Gen.Dictionary(text, text)[0, 4]
            .Sample(map => Assert.Equal(map.ToList(), ConvertJsonToDictionary(ConvertDictionaryToJson(map)).ToList()));
    }

    [Fact]
    public void The_text_has_no_blanks_and_escapes_only_what_it_must()
    {
        var map = new Dictionary<string, object> { ["b"] = "é <&> \"\t", ["a"] = 1, ["c"] = null! };
        // The number 1 is written as a string, and é, < and & stay unescaped.
        Assert.Equal("""{"b":"é <&> \"\t","a":"1","c":""}""", ConvertDictionaryToJson(map));
        Assert.Equal("", ConvertDictionaryToJson(new Dictionary<string, string>()));
        Assert.Empty(ConvertJsonToDictionary("{}"));
    }

    /// <summary>
    /// The last two rows hold half a surrogate pair, in a value and in a key.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"1","a":"2"}""")]
    [InlineData("""{"a":1}""")]
    [InlineData("""{"a":"1" """)]
    [InlineData("""["a"]""")]
    [InlineData("""{"a":"\ud800"}""")]
    [InlineData("""{"\udc00":"1"}""")]
    public void Anything_but_a_flat_object_of_strings_fails(string text) =>
        Assert.ThrowsAny<JsonException>(() => ConvertJsonToDictionary(text));
}
