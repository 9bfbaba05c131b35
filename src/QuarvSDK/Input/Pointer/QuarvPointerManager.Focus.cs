using System.Diagnostics.CodeAnalysis;
using RigType = QuarvSDK.QuarvRigManager.DeviceType;

namespace QuarvSDK.InputModule;

// What is focused, the events when that changes, and the record that the engine's UI gets.
public partial class QuarvPointerManager
{
    public delegate void FocusEnteredMethod(SceneObject focusedObject);

    public delegate void FocusExitedMethod(SceneObject unfocusedObject);

    public delegate void PointerSpecificFocusChangedMethod(
        IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject);

    public event FocusEnteredMethod? FocusEntered;

    public event FocusExitedMethod? FocusExited;

    public event PointerSpecificFocusChangedMethod? PointerSpecificFocusChanged;

    /// <summary>The last hit on a collider, which outlasts a miss.</summary>
    public RayHit HitInfo { get; set; }

    public SceneObject? HitObject { get => field.OrNull(); set; }

    /// <summary>The focus point when something was last focused.</summary>
    public Vec3 HitPosition { get; set; }

    public Vec3 HitNormal { get; set; }

    public RayHit GetHitInfo() => HitInfo;

    public void SetHitInfo(RayHit hit) => HitInfo = hit;

    public SceneObject? GetCurrentFocusedObject() => HitObject;

    public SceneObject? GetFocusedObject() => pointerData?.End.Object;

    /// <summary>The focused object, which also becomes the UI's selection.</summary>
    public SceneObject? TryGetFocusedObject(UiEvent? eventData) =>
        eventData != null && GetPointerEventData() != null ? GetFocusedObject() : null;

    public FocusDetails? GetFocusDetails(IPointingSource? pointingSource) => pointerData?.End;

    public FocusDetails? TryGetFocusDetails(UiEvent? eventData) => eventData == null ? null : pointerData?.End;

    public bool TryGetPointingSource(UiEvent? eventData, [NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = eventData == null ? null : pointerData?.PointingSource) != null;

    public bool TryGetPointer([NotNullWhen(true)] out IPointingSource? pointingSource) =>
        (pointingSource = pointerData?.PointingSource) != null;

    public bool GetPointerData([NotNullWhen(true)] out PointerData? pointerData) => (pointerData = this.pointerData) != null;

    public PointerInputEventData? GetUIPointerData() => pointerData?.UIPointerData;

    /// <summary>The UI record, with the focused object selected and the cursor's world x and y as its position.</summary>
    public PointerInputEventData? GetPointerEventData()
    {
        if (GetUIPointerData() is not { } record)
            return null;

        record.Selected = GetFocusedObject();
        if (Cursor == null)
            return record;

        record.Position = dragDepth.Place(record, Cursor.Owner.Position, PointerTransform).XY;
        if (record.Selected is { } selected)
            record.Delta = selected.PointToLocal(record.Position).XY - record.PressPosition;

        return record;
    }

    /// <summary>Starts afresh with a pointer. What was focused hears that it no longer is; the next raycast may focus it again.</summary>
    public void RegisterPointer(IPointingSource pointingSource)
    {
        if (pointerData?.End is { Object: { } focused } end)
        {
            end.Object = null;
            RaiseFocusChange(focused, null);
        }

        var dragged = GetUIPointerData()?.Dragged;
        pointerData = new PointerData(pointingSource);

        // What was being dragged must still hear the drag end.
        pointerData.UIPointerData.Dragged = dragged;
    }

    /// <summary>Keeps the focus: an exit now would leave an object that stays under the pointer without a new enter.</summary>
    public void UnregisterPointer(IPointingSource pointingSource) { }

    public void UpdateHitDetails(FocusDetails focusDetails, RayHit hitInfo, bool isRegisteredForFocus)
    {
        HitInfo = hitInfo;
        HitObject = isRegisteredForFocus ? focusDetails.Object : null;
        if (focusDetails.Object != null)
            (HitPosition, HitNormal) = (focusDetails.Point, focusDetails.Normal);
    }

    public void UpdateFocusedObjects()
    {
        if (pointerData == null)
            Log.Error("UpdateFocusedObjects: pointerData is Null");
        else if (pointerData.PreviousEndObject != pointerData.End.Object)
            RaiseFocusChange(pointerData.PreviousEndObject, pointerData.End.Object);
    }

    private void RaiseFocusChange(SceneObject? left, SceneObject? entered)
    {
        var input = QuarvInputManager.Instance;
        input?.RaisePointerSpecificFocusChangedEvents(this, left, entered);
        Log.Guard(static e => e.Manager.PointerSpecificFocusChanged?.Invoke(e.Manager, e.left, e.entered), (Manager: this, left, entered));

        if (left != null)
        {
            input?.RaiseFocusExit(left);
            GazeSource?.TriggerDwellExit(left);
            Log.Guard(static e => e.FocusExited?.Invoke(e.left), (FocusExited, left));
        }

        if (entered.Exists())
        {
            input?.RaiseFocusEnter(entered);
            StartGaze(entered);
            Log.Guard(static e => e.FocusEntered?.Invoke(e.entered), (FocusEntered, entered));
        }
    }

    internal void StartGaze(SceneObject target)
    {
        if (GazeSource is not { } gaze)
            return;

        switch (Rig)
        {
            case RigType.ZuvoMirrak:
                gaze.TriggerDwellStart(target);
                break;
            case RigType.ZuvoCardboard or RigType.Editor when selectDefaultGazeMode == GazeMode.GazeAndClick:
                gaze.TriggerWithClickEnable();
                break;
            case RigType.ZuvoGlass or RigType.ZuvoCardboard or RigType.Editor:
                gaze.TriggerWithClickDisable();
                gaze.TriggerDwellStart(target);
                break;
        }
    }
}
