/*
 * Checks how `Json` maps public fields to text and back, and that damaged text is turned down
 * without an exception. `Card` serves all the tests: its initial values show which keys were
 * missing, and its one property shows that properties are left out. The last test runs
 * `Json.Prepare` ahead of `Json.TryRead`, and that early work must not change the answers.
 */
namespace Quarv.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void Public_fields_are_written_compactly_in_their_order()
    {
        var card = new Card { title = "Hjärta", Day = DayOfWeek.Friday, place = new Vec3(1, -0.5f, 2) };

        Assert.Equal(
            """{"title":"Hjärta","Day":5,"priority":7,"place":{"x":1,"y":-0.5,"z":2},"turn":{"x":0,"y":0,"z":0,"w":1},"next":[]}""",
            Json.Write(card));
    }

    [Fact]
    public void Reading_ignores_unknown_keys_keeps_defaults_and_takes_quoted_numbers()
    {
        // `Title` differs from `title` in case and `Computed` is a property, so both count as
        // unknown. `place` gives only `y`, which leaves x and z at 0.
        var card = Json.Read<Card>("""{"Title":"no","Computed":1,"place":{"y":"1.5","q":[]},"next":[{"priority":"2","Day":1}]}""")!;

        Assert.Equal((null, 7, 0, new Vec3(0, 1.5f, 0)), (card.title, card.priority, card.Computed, card.place));
        Assert.Equal((2, DayOfWeek.Monday), (card.next[0].priority, card.next[0].Day));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"title\":")]
    [InlineData("{\"priority\":\"high\"}")]
    [InlineData("{\"place\":3}")]
    [InlineData("{\"place\":{\"x\":true}}")]
    public void A_text_that_holds_no_record_is_refused(string text) => Assert.False(Json.TryRead<Card>(text, out _));

    // A fault on a worker thread would end the whole process, so the damaged texts must leave it quietly.
    [Fact]
    public void A_text_prepared_ahead_on_a_worker_reads_as_it_would_have_also_when_damaged()
    {
        string[] texts = ["{\"title\":", "{\"place\":{\"x\":true}}", "{\"priority\":\"high\"}", "{\"title\":\"Heart\"}"];
        foreach (var text in texts)
            Json.Prepare<Card>(text);
        Json.Prepare<Action>("{}");
        // Waits at most 200 rounds of 10 ms, about two seconds, for the pool's queue to empty.
        for (var waited = 0; ThreadPool.PendingWorkItemCount > 0 && waited < 200; waited++)
            Thread.Sleep(10);
        // The pending count covers queued items only, so one already running needs this extra time
        // to finish or fail.
        Thread.Sleep(50);

        Assert.Equal([false, false, false, true], texts.Select(text => Json.TryRead<Card>(text, out _)));
    }

    // JSON maps public fields, so the record is made of them.
#pragma warning disable CA1051
    public class Card
    {
        public string? title;
        public DayOfWeek Day;
        public int priority = 7;
        public Vec3 place;
        public Quat turn = Quat.Identity;
        public List<Card> next = [];

        public int Computed { get; set; }
    }
#pragma warning restore CA1051
}
