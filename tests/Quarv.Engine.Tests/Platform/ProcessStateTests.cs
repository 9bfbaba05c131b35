/*
 * Checks that `ProcessState.Reset` puts static state back to its initial values. The first test
 * covers plain statics, an engine registry and a static held by a generic base; the second covers
 * collections that began full and an object graph behind readonly fields. `ProcessState.Dirty`
 * names what has changed, and the second test asks it before and after the reset.
 */
namespace Quarv.Engine.Tests;

public class ProcessStateTests
{
    [Fact]
    public void A_reset_restores_fields_collections_and_the_statics_of_generic_bases()
    {
        Sample.Number = 9;
        Sample.Items.Add("left over");
        Sample.Instance = new Sample();
        Layers.Define("Extra");

        ProcessState.Reset();

        Assert.Equal((5, 0, null, -1), (Sample.Number, Sample.Items.Count, Sample.Instance, Layers.Find("Extra")));
    }

    [Fact]
    public void A_reset_refills_collections_that_began_full_and_restores_what_readonly_fields_hold()
    {
        Filled.Names.Add("third");
        Filled.Codes["b"] = 20;
        Filled.Codes.Remove("a");
        Filled.Tags.Clear();
        Filled.Waiting.Dequeue();
        Filled.Undo.Push(3);
        Filled.Settings.Level = 7;
        Filled.Settings.History.Add(7);
        Filled.Settings.Inner = null;

        // Reflection names nested types `Outer+Filled`, which the filter uses to leave other
        // statics out. The part after the last dot is the field's name, and the names must come in
        // declaration order.
        Assert.Equal(
            ["Names", "Codes", "Tags", "Waiting", "Undo", "Settings"],
            ProcessState.Dirty().Where(name => name.Contains("+Filled.", StringComparison.Ordinal)).Select(name => name.Split('.')[^1]));

        ProcessState.Reset();

        Assert.Equal(["first", "second"], Filled.Names);
        Assert.Equal([("a", 1), ("b", 2)], Filled.Codes.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(["x"], Filled.Tags);
        Assert.Equal([1, 2], Filled.Waiting);
        // A stack lists its top first, so the initial 1, 2 reads as 2, 1.
        Assert.Equal([2, 1], Filled.Undo);
        Assert.Equal((1, 1, true), (Filled.Settings.Level, Filled.Settings.History.Count, Filled.Settings.Inner is { }));
        Assert.DoesNotContain(ProcessState.Dirty(), name => name.Contains("+Filled.", StringComparison.Ordinal));
    }

    private class Single<T>
    {
        /// <summary>
        /// Each closed type has its own copy, so `Sample.Instance` is stored in
        /// `Single&lt;Sample&gt;` and not among the statics that `Sample` declares.
        /// </summary>
        public static T? Instance { get; set; }
    }

    private sealed class Sample : Single<Sample>
    {
        public static int Number { get; set; } = 5;

        public static List<string> Items { get; } = [];
    }

    private static class Filled
    {
        public static readonly List<string> Names = ["first", "second"];
        public static readonly Dictionary<string, int> Codes = new() { ["a"] = 1, ["b"] = 2 };
        public static readonly HashSet<string> Tags = ["x"];
        public static readonly Queue<int> Waiting = new([1, 2]);
        public static readonly Stack<int> Undo = new([1, 2]);
        public static readonly Knobs Settings = new() { Inner = new Knobs() };
    }

    private sealed class Knobs
    {
        public int Level = 1;
        public readonly List<int> History = [1];
        public Knobs? Inner;
    }
}
