using RigType = QuarvSDK.QuarvRigManager.DeviceType;

namespace QuarvSDK.InputModule;

/// <summary>The pointer's focus records, the hit details taken from them, and the events when the focused object changes.</summary>
internal sealed class FocusTracker(QuarvPointerManager pointer, PointingSourceChoice sources)
{
    private readonly DragDepth dragDepth = new();

    public QuarvPointerManager.FocusEnteredMethod? Entered;
    public QuarvPointerManager.FocusExitedMethod? Exited;
    public QuarvPointerManager.PointerSpecificFocusChangedMethod? Changed;

    /// <summary>Made when the pointer registers; null before.</summary>
    public PointerData? Data { get; private set; }

    /// <summary>The last hit on a collider, which outlasts a miss.</summary>
    public RayHit HitInfo { get; set; }

    public SceneObject? HitObject { get => field.OrNull(); set; }

    /// <summary>The focus point when something was last focused.</summary>
    public Vec3 HitPosition { get; set; }

    public Vec3 HitNormal { get; set; }

    /// <summary>Starts afresh with a pointer. What was focused hears that it no longer is; the next raycast may focus it again.</summary>
    public void Register(IPointingSource pointingSource)
    {
        if (Data?.End is { Object: { } focused } end)
        {
            end.Object = null;
            RaiseChange(focused, null);
        }

        var dragged = Data?.UIPointerData.Dragged;
        Data = new PointerData(pointingSource);

        // What was being dragged must still hear the drag end.
        Data.UIPointerData.Dragged = dragged;
    }

    public void UpdateHitDetails(FocusDetails focusDetails, RayHit hitInfo, bool isRegisteredForFocus)
    {
        HitInfo = hitInfo;
        HitObject = isRegisteredForFocus ? focusDetails.Object : null;
        if (focusDetails.Object != null)
            (HitPosition, HitNormal) = (focusDetails.Point, focusDetails.Normal);
    }

    /// <summary>Raises the events for a change of the focused object since the last raycast.</summary>
    public void ReportChange()
    {
        if (Data == null)
            Log.Error("UpdateFocusedObjects: pointerData is Null");
        else if (Data.PreviousEndObject != Data.End.Object)
            RaiseChange(Data.PreviousEndObject, Data.End.Object);
    }

    /// <summary>The UI record, with the focused object selected and the cursor's world x and y as its position.</summary>
    public PointerInputEventData? PrepareEventData(QuarvCursor? cursor, SceneObject? origin)
    {
        if (Data?.UIPointerData is not { } record)
            return null;

        record.Selected = Data.End.Object;
        if (cursor == null)
            return record;

        record.Position = dragDepth.Place(record, cursor.Owner.Position, origin).XY;
        if (record.Selected is { } selected)
            record.Delta = selected.PointToLocal(record.Position).XY - record.PressPosition;

        return record;
    }

    public void StartGaze(SceneObject target)
    {
        if (sources.Gaze is not { } gaze)
            return;

        switch (PointingSourceChoice.Rig)
        {
            case RigType.ZuvoMirrak:
                gaze.TriggerDwellStart(target);
                break;
            case RigType.ZuvoCardboard or RigType.Editor when pointer.selectDefaultGazeMode == QuarvPointerManager.GazeMode.GazeAndClick:
                gaze.TriggerWithClickEnable();
                break;
            case RigType.ZuvoGlass or RigType.ZuvoCardboard or RigType.Editor:
                gaze.TriggerWithClickDisable();
                gaze.TriggerDwellStart(target);
                break;
        }
    }

    private void RaiseChange(SceneObject? left, SceneObject? entered)
    {
        var input = QuarvInputManager.Instance;
        input?.RaisePointerSpecificFocusChangedEvents(pointer, left, entered);
        Log.Guard(static e => e.Changed?.Invoke(e.pointer, e.left, e.entered), (Changed, pointer, left, entered));

        if (left != null)
        {
            input?.RaiseFocusExit(left);
            sources.Gaze?.TriggerDwellExit(left);
            Log.Guard(static e => e.Exited?.Invoke(e.left), (Exited, left));
        }

        if (entered.Exists())
        {
            input?.RaiseFocusEnter(entered);
            StartGaze(entered);
            Log.Guard(static e => e.Entered?.Invoke(e.entered), (Entered, entered));
        }
    }
}
