/*
 * Hands FromLocale a lookup in place of the environment: LC_ALL goes before LANG, encoding and
 * modifier are dropped, and C names no language.
 */
namespace Quarv.Engine.Tests;

public class TextLanguageTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", null, "zh-CN")]
    [InlineData("ja_JP", "zh_TW.UTF-8", "ja-JP")]
    [InlineData(null, "sr_RS@latin", "sr-RS")]
    [InlineData("", "C.UTF-8", "")]
    [InlineData(null, null, "")]
    public void The_system_language_is_the_first_locale_setting_that_names_one(string? all, string? lang, string expected) =>
        Assert.Equal(expected, TextLanguage.FromLocale(name => name switch { "LC_ALL" => all, "LANG" => lang, _ => null }));
}
