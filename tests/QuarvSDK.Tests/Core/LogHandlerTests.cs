/*
 * Checks that QuarvLogHandler tags its lines and formats their arguments, and writes nothing when
 * IsDebug is false, where the second row's empty params array is the expected result.
 */
namespace QuarvSDK.Tests;

public class LogHandlerTests
{
    [Theory]
    [InlineData(true, "Info ZuvoGlass : plain", "Warning ZuvoGlass : 2.5 left")]
    [InlineData(false)]
    public void Lines_are_tagged_and_written_only_in_debug_builds(bool isDebug, params string[] expected)
    {
        using var engine = new EngineHarness(new AppSettings { IsDebug = isDebug });
        QuarvLogHandler.Log("plain");
        QuarvLogHandler.LogWarningFormat("{0} {1}", 2.5f, "left");

        Assert.Equal(expected, engine.Entries.Select(entry => $"{entry.Level} {entry.Message}"));
    }
}
