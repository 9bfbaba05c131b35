namespace Quarv.Engine.UI;

/// <summary>Raycasts all canvases and keeps the UI's one selection. Pointer events come from whoever owns a pointer.</summary>
public sealed class UiEventSystem : Component
{
    private static readonly List<UiEventSystem> Running = [];

    private readonly UiEvent ownEvent;
    private bool selecting;

    /// <summary>The event system of a scene: selection, submit and its own events.</summary>
    public UiEventSystem() => ownEvent = new UiEvent(this);

    /// <summary>The one that has been running longest.</summary>
    public static UiEventSystem? Current => Running.Count > 0 ? Running[0] : null;

    /// <summary>The selected object, which hears update-selected each frame.</summary>
    public SceneObject? Selected { get => field.OrNull(); private set; }

    /// <inheritdoc/>
    public override int ExecutionOrder => -1000;

    /// <summary>Sends deselect to the old selection, then select to the new. Their handlers cannot change it again.</summary>
    public void Select(SceneObject? target, UiEvent? data = null)
    {
        if (selecting || target == Selected)
            return;

        selecting = true;
        Delivery.To(Selected, UiNotices.Deselect, data ?? ownEvent);
        Selected = target;
        Delivery.To(Selected, UiNotices.Select, data ?? ownEvent);
        selecting = false;
    }

    /// <summary>Refills the list with all that is under the pointer's position, front first.</summary>
    public void Raycast(PointerEvent pointer, List<UiHit> hits)
    {
        hits.Clear();
        foreach (var canvas in Canvas.All)
            canvas.Raycast(pointer.Position, hits);

        // By insertion, which keeps ties in their order.
        for (var i = 1; i < hits.Count; i++)
        {
            for (var j = i; j > 0 && IsInFront(hits[j], hits[j - 1]); j--)
                (hits[j], hits[j - 1]) = (hits[j - 1], hits[j]);
        }
    }

    /// <inheritdoc/>
    protected override void OnActivated() => Running.Add(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Running.Remove(this);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Current != this || Selected is null)
            return;

        ownEvent.Reset();
        Delivery.To(Selected, UiNotices.UpdateSelected, ownEvent);
        if (!ownEvent.Used && (Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.PadEnter)))
            Delivery.To(Selected, UiNotices.Submit, ownEvent);
    }

    private static bool IsInFront(UiHit hit, UiHit other) => hit.Canvas != other.Canvas && Rank(hit).CompareTo(Rank(other)) > 0;

    private static (bool, int, int, float) Rank(UiHit hit) => (hit.Canvas!.Overlay, hit.SortingLayer, hit.SortingOrder, -hit.Distance);
}
