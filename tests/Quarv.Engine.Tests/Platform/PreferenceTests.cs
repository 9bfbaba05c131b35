/*
 * Checks that preferences survive on disk, and that a store which cannot be used is moved aside
 * rather than lost. Tests write through the static `Preferences` or a `PreferenceFile`, and many
 * then open a new `PreferenceFile` on the same path, which must get its values from disk.
 * `StorePath` is where damaged, linked, huge or special stores are planted before first use. What
 * the user is told is read back from `FileNotices.All`.
 */
using System.Text;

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
        // `name` holds text, so asking for a number gives the caller's default, not an error.
        Assert.Equal(-1, reopened.Get("name", -1));
        Assert.False(reopened.Has("gone"));
        Assert.Equal(id, Device.Id);
        Assert.Contains(id, File.ReadAllText(StorePath));
        // One file holds everything, the device id included, and no draft is left over from the
        // saves.
        Assert.Single(Directory.GetFiles(App.DataFolder));
    }

    [Fact]
    public void Every_damaged_store_is_set_aside_and_none_is_overwritten()
    {
        // In order: cut short, an array as root, empty, a key given twice, half a surrogate pair,
        // and arrays nested 100 deep.
        string[] texts = ["{\"count\":", "[1]", "", "{\"a\":1,\"a\":2}", """{"a":"\ud800"}""", $"{{\"a\":{new string('[', 100)}{new string(']', 100)}}}"];
        // 0xC3 opens a two-byte UTF-8 sequence and 0x28 cannot continue it, so the seventh store
        // is not valid UTF-8.
        byte[][] damaged = [.. texts.Select(Encoding.UTF8.GetBytes), [.. "{\"a\":\""u8, 0xC3, 0x28, .. "\"}"u8]];
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(StorePath, bytes);
            new PreferenceFile(StorePath).Set("count", 4);
        }

        Assert.Equal(4, Preferences.Get("count", 0));
        // The seven kept files are compared as sorted hex, because a folder lists its files in no
        // fixed order. The pattern's last star also takes names with something after `.damaged`.
        Assert.Equal(damaged.Select(Convert.ToHexString).Order(), Directory.GetFiles(App.DataFolder, "*.damaged*").Select(File.ReadAllBytes).Select(Convert.ToHexString).Order());
        Assert.True(engine.Logged(StorePath));
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void A_store_that_is_not_a_file_is_set_aside_unopened_and_told_of(string kind)
    {
        using var held = NotAFile.Make(kind, StorePath);
        var before = GC.GetAllocatedBytesForCurrentThread();

        NotAFile.Promptly(() => Preferences.Set("count", 7));

        Assert.Equal(7, new PreferenceFile(StorePath).Get("count", 0));
        // Still special under its new name, so the thing itself was moved and not copied into a
        // plain file.
        Assert.Equal(FileKind.Special, PlainFile.KindOf(StorePath + ".damaged"));
        Assert.Equal(["preferences.json could not be read and is back to its defaults. The old file is kept as preferences.json.damaged."], FileNotices.All);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void A_store_that_links_to_a_file_outside_its_folder_is_not_read_from_there_nor_written_there()
    {
        var victim = NotAFile.LinkOut(StorePath, "{\"count\":9}");

        Assert.Equal(0, Preferences.Get("count", 0));
        // Must put a real file where the link was, since writing through the link would change the
        // victim.
        Preferences.Set("count", 7);

        Assert.Equal("{\"count\":9}", File.ReadAllText(victim));
        Assert.Equal(7, new PreferenceFile(StorePath).Get("count", 0));
        Assert.Equal(["preferences.json could not be read and is back to its defaults. The old file is kept as preferences.json.damaged."], FileNotices.All);
        File.Delete(victim);
    }

    [Fact]
    public void The_drafts_of_a_killed_save_go_at_the_next_start_and_nothing_else_does()
    {
        File.WriteAllText(StorePath, "{\"count\":2}");
        var drafts = Enumerable.Range(0, 3).Select(_ => $"{StorePath}.{Guid.NewGuid():N}.tmp").ToList();
        drafts.ForEach(draft => File.WriteAllText(draft, "{\"count\":"));
        // Lacks the 32 hex digits that drafts have before `.tmp`, so it must stay.
        File.WriteAllText(StorePath + ".mine.tmp", "kept");

        Assert.Equal(2, Preferences.Get("count", 0));
        Assert.Equal([Preferences.FileName, Preferences.FileName + ".mine.tmp"], Directory.GetFiles(App.DataFolder).Select(Path.GetFileName).Order());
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
        // Two reads and a write went through the store, yet only one notice may be posted.
        Assert.Equal(["preferences.json could not be read and is back to its defaults. The old file is kept as preferences.json.damaged."], FileNotices.All);
    }

    [Fact]
    public void A_store_that_cannot_be_written_warns_and_keeps_its_values_for_this_run()
    {
        // A folder at the store's path makes each save fail. The five sets must keep the last
        // value in memory, yield a single notice and leave no draft behind.
        Directory.CreateDirectory(StorePath);
        for (var click = 1; click <= 5; click++)
            Preferences.Set("count", click);

        Assert.Equal(5, Preferences.Get("count", 0));
        Assert.True(engine.Logged("could not be saved"));
        Assert.Empty(Directory.GetFiles(App.DataFolder));
        Assert.Equal([$"Changes cannot be saved to preferences.json in {App.DataFolder}: a folder of that name is in its place. They last until the program ends."], FileNotices.All);
    }
}
