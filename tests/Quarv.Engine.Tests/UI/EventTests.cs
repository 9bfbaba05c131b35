/*
 * Checks how notices reach components and how selection is shared. Listen attaches a Listener that
 * writes its name and each notice to one list, so the order of entries shows who was told and
 * when. Delivery climbs from an object to the first ancestor with an enabled handler and tells
 * each handler there.
 */
namespace Quarv.Engine.Tests;

public sealed class EventTests : UiStage
{
    private readonly List<string> heard = [];

    [Fact]
    public void Delivery_stops_at_the_first_object_with_a_running_handler_and_survives_its_handlers()
    {
        var top = Listen(new SceneObject("Top"), "top");
        var middle = top.Owner.Child("Middle");
        // The first handler switches its own object off and the second throws, yet the last must
        // still hear the click. The exception is collected by the engine, and taking it here
        // leaves exactly one.
        Listen(middle, "closes").Then = () => middle.Active = false;
        Listen(middle, "fails").Then = () => throw new InvalidOperationException();
        Listen(middle, "last");
        var leaf = Listen(middle.Child("Leaf"), "disabled");
        leaf.Enabled = false;

        Assert.Equal(middle, Delivery.Upwards(leaf.Owner, UiNotices.Click, new PointerEvent(Events)));
        Assert.Equal(["closes click", "fails click", "last click"], heard);
        Assert.Single(Engine.TakeExceptions());
    }

    [Fact]
    public void Every_record_shares_one_selection_whose_submit_can_be_held_back()
    {
        var (first, second) = (Listen(new SceneObject("A"), "a"), Listen(new SceneObject("B"), "b"));
        new UiEvent(Events).Selected = first.Owner;
        new PointerEvent(Events).Selected = second.Owner;
        // Selecting what is already selected must be silent, so no second select for b appears.
        Events.Select(second.Owner);
        PressReturn();
        // Using up the update notice keeps the same frame's Return from becoming a submit, so the
        // two presses give one submit.
        second.UsesUpdate = true;
        PressReturn();

        Assert.Equal(["a select", "a deselect", "b select", "b submit"], heard);

        void PressReturn()
        {
            InputFeed.KeyDown(Key.Return);
            InputFeed.KeyUp(Key.Return);
            Engine.Step();
        }
    }

    private Listener Listen(SceneObject owner, string name) => owner.Add(new Listener(notice => heard.Add($"{name} {notice}")));

    private sealed class Listener(Action<string> note) : Component, IClickListener, ISelectionListener
    {
        public Action? Then { get; set; }

        public bool UsesUpdate { get; set; }

        public void OnPointerClick(PointerEvent pointer)
        {
            note("click");
            Then?.Invoke();
        }

        public void OnSelect(UiEvent data) => note("select");

        public void OnDeselect(UiEvent data) => note("deselect");

        public void OnSubmit(UiEvent data) => note("submit");

        public void OnUpdateSelected(UiEvent data)
        {
            if (UsesUpdate)
                data.Use();
        }
    }
}
