using QuarvSDK.InputModule;

/// <summary>Turns a button held on its object into the UI's drag events, once the cursor has moved far enough.</summary>
public class QuarvDraggable : Component, ISelectHandler
{
    /// <summary>In metres of the cursor's travel.</summary>
    public float dragOffset = 0.03f;

    private bool isInitializeDrag;
    private bool isDragging;
    private bool isDragButtonDown;
    private Vec2 startDragPos;

    private static IInputSource? Source => QuarvInteractionManager.Instance?.GetCurrentSource();

    /// <summary>The select button went down on the object: the drag begins.</summary>
    public void OnSelectDown(SelectEventData eventData)
    {
        if (isDragButtonDown)
            return;

        // Listens everywhere, to hear the release wherever the pointer is by then.
        isDragButtonDown = true;
        QuarvInputManager.Instance?.AddGlobalListener(Owner);
    }

    /// <summary>The select button came up: the drag ends.</summary>
    public void OnSelectUp(SelectEventData eventData) => Release();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (isDragButtonDown)
        {
            if (QuarvPointerManager.Instance?.GetPointerEventData() is { } pointer)
                Drag(pointer, QuarvInputManager.Instance);
        }
        else if (isInitializeDrag)
        {
            EndDrag();
        }
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        // The release will not be heard now, and the drag must not go on by itself when the object comes back.
        Release();
        if (isInitializeDrag)
            EndDrag();

        if (Owner.Parent?.Get<IScrollView>() != null && Owner.Children is [var first, ..])
            first.Position = Owner.Position;
    }

    private void Release()
    {
        if (isDragButtonDown)
            QuarvInputManager.Instance?.RemoveGlobalListener(Owner);

        isDragButtonDown = false;
    }

    private void Drag(PointerInputEventData pointer, QuarvInputManager? input)
    {
        if (isDragging)
        {
            input?.RaiseOnContinueDrag(pointer, Source, 0);
        }
        else if (!isInitializeDrag)
        {
            (isInitializeDrag, startDragPos) = (true, pointer.Position);
            input?.RaiseInitializePotentialDrag(Source, 0);
        }
        else if (Vec2.Distance(pointer.Position, startDragPos) > dragOffset)
        {
            isDragging = true;
            input?.RaiseBeginDrag(Source, 0);
        }
    }

    private void EndDrag()
    {
        isInitializeDrag = isDragging = false;
        QuarvInputManager.Instance?.RaiseOnDragEnd(Source, 0);
    }
}
