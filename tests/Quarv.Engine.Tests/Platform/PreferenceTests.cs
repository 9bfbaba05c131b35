namespace Quarv.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly EngineHarness engine = new();

    private static string StorePath => Path.Combine(App.DataFolder, Preferences.FileName);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_and_the_device_id_survive_a_restart()
    {
        Preferences.Set("count", 3);
        Preferences.Set("level", 0.1f);
        Preferences.Set("name", "\"Zoë\"");
        Preferences.Set("gone", 1);
        Preferences.Remove("gone");
        var id = Device.Id;

        var reopened = new PreferenceFile(StorePath);
        Assert.Equal((3, 0.1f, "\"Zoë\""), (reopened.Get("count", 0), reopened.Get("level", 0f), reopened.Get("name", "")));
        Assert.Equal(-1, reopened.Get("name", -1));
        Assert.False(reopened.Has("gone"));
        Assert.Equal(id, Device.Id);
        Assert.Contains(id, File.ReadAllText(StorePath));
        Assert.Single(Directory.GetFiles(App.DataFolder));
    }

    [Fact]
    public void Every_damaged_store_is_set_aside_and_none_is_overwritten()
    {
        string[] damaged = ["{\"count\":", "[1]", "", "{\"a\":1,\"a\":2}", """{"a":"\ud800"}""", $"{{\"a\":{new string('[', 100)}{new string(']', 100)}}}"];
        foreach (var text in damaged)
        {
            File.WriteAllText(StorePath, text);
            new PreferenceFile(StorePath).Set("count", 4);
        }

        Assert.Equal(4, Preferences.Get("count", 0));
        Assert.Equal(damaged.Order(), Directory.GetFiles(App.DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
        Assert.True(engine.Logged(StorePath));
    }

    [Fact]
    public void A_huge_store_is_set_aside_unread_once_and_told_of()
    {
        HugeStore.Write(StorePath);
        var length = new FileInfo(StorePath).Length;
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, Preferences.Get("count", 0));
        Preferences.Set("count", 6);
        Assert.Equal(6, Preferences.Get("count", 0));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(length, new FileInfo(StorePath + ".damaged").Length);
        Assert.Equal(["preferences.json could not be read and is back to its defaults. The old file is kept as preferences.json.damaged."], FileNotices.All);
    }

    [Fact]
    public void A_store_that_cannot_be_written_warns_and_keeps_its_values_for_this_run()
    {
        Directory.CreateDirectory(StorePath);
        Preferences.Set("count", 5);

        Assert.Equal(5, Preferences.Get("count", 0));
        Assert.True(engine.Logged("could not be saved"));
        Assert.Empty(Directory.GetFiles(App.DataFolder));
    }
}
