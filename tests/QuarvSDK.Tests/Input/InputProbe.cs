/*
 * Writes SDK events and engine UI events into a list owned by the caller, so that several probes
 * can share one list and the order between them shows. Every handler that records goes through
 * Note, which adds the text, then marks the event used if Uses is set, and then runs Then. Tests
 * set the two properties to see how routing reacts to a used event or to a change made in the
 * middle of an event.
 */
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

/// <summary>Notes the SDK's events as "name event" and the engine UI's as "name ui-event".</summary>
internal sealed class InputProbe(List<string> heard) : Component,
    IFocusable, ISelectHandler, ISelectClickHandler, IBackHandler, IManipulationHandler,
    IHoverListener, IPressListener, IClickListener, IDragListener, IScrollListener
{
    /// <summary>Whether it marks select events as used.</summary>
    public bool Uses { get; set; }

    /// <summary>Runs after each event is noted.</summary>
    public Action? Then { get; set; }

    public void OnFocusEnter() => Note("enter");
    public void OnFocusExit() => Note("exit");
    public void OnSelectDown(SelectEventData eventData) => Note("down", eventData);
    public void OnSelectUp(SelectEventData eventData) => Note("up", eventData);
    public void OnSelectClicked(SelectClickEventData eventData) => Note("click", eventData);
    public void OnBackAction() => Note("back");
    public void OnManipulationStarted(ManipulationEventData eventData) => Note("grab");
    /// <summary>
    /// Left out so that the list does not depend on how many updates a grab produces.
    /// </summary>
    public void OnManipulationUpdated(ManipulationEventData eventData) { }
    public void OnManipulationCompleted(ManipulationEventData eventData) => Note("drop");
    public void OnPointerEnter(PointerEvent pointer) => Note("ui-enter");
    public void OnPointerExit(PointerEvent pointer) => Note("ui-exit");
    public void OnPointerDown(PointerEvent pointer) => Note("ui-down");
    public void OnPointerUp(PointerEvent pointer) => Note("ui-up");
    public void OnPointerClick(PointerEvent pointer) => Note("ui-click");
    public void OnPrepareDrag(PointerEvent pointer) => Note("ui-prepare");
    public void OnBeginDrag(PointerEvent pointer) => Note("ui-begin");
    public void OnDrag(PointerEvent pointer) => Note("ui-drag");
    public void OnEndDrag(PointerEvent pointer) => Note("ui-end");
    /// <summary>
    /// The amounts are part of the text, X before Y, so a test can check them along with the order.
    /// </summary>
    public void OnScroll(PointerEvent pointer) => Note($"ui-scroll {pointer.ScrollDelta.X} {pointer.ScrollDelta.Y}");

    /// <summary>
    /// Only the three select handlers pass their event; for the others the record is null and Uses
    /// has no effect.
    /// </summary>
    private void Note(string what, UiEvent? record = null)
    {
        heard.Add($"{Owner.Name} {what}");
        if (Uses)
            record?.Use();

        // Runs last, so the note is already in the list and the event already used, whatever the
        // action does to the scene.
        Then?.Invoke();
    }
}
