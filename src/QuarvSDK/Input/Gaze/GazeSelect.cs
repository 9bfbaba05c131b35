namespace QuarvSDK.InputModule;

/// <summary>A select press on whatever the head points at, as a tap, a dwell and a gamepad's cross button all make it.</summary>
internal sealed class GazeSelect(IInputSource source)
{
    public const uint SourceId = 2001;

    public static SceneObject? Focused => QuarvPointerManager.Instance?.GetFocusedObject();

    public bool IsDown { get; private set; }

    /// <summary>What was focused when the present tap began.</summary>
    public SceneObject? Tapped { get; private set; }

    private static bool IsOnTouchHandler => Focused?.GetInParents<IScreenTouchHandler>() != null;

    public void RaiseDown()
    {
        IsDown = true;
        QuarvInputManager.Instance?.RaiseSourceDown(source, SourceId, QuarvInteractionSourceInfo.Select);
    }

    public void RaiseUp()
    {
        IsDown = false;
        QuarvInputManager.Instance?.RaiseSourceUp(source, SourceId, QuarvInteractionSourceInfo.Select);
    }

    public void RaiseClick() => QuarvInputManager.Instance?.RaiseInputClicked(source, SourceId, QuarvInteractionSourceInfo.Select, 1);

    /// <summary>Ends a press whose release will never be reported, without a click.</summary>
    public void Abandon()
    {
        if (IsDown)
            RaiseUp();
    }

    public void BeginTap()
    {
        RaiseDown();
        Tapped = Focused;
        GazeNotices.Send(GazeNotices.OnScreenTouchBeganEventHandler, Tapped);
    }

    public void EndTap(bool wasLongPress = false)
    {
        RaiseUp();
        var clicksAnything = QuarvPointerManager.Instance?.ExecuteClickEventGazeAndClick ?? false;
        if (clicksAnything)
            RaiseClick();
        if (wasLongPress || Focused != Tapped || !IsOnTouchHandler)
            return;

        GazeNotices.Send(GazeNotices.OnScreenTouchEndedEventHandler, Tapped);
        ClickTap(alreadyClicked: clicksAnything);
    }

    public void ClickTap(bool alreadyClicked = false)
    {
        if (!IsOnTouchHandler)
            return;

        if (!alreadyClicked)
            RaiseClick();
        GazeNotices.Send(GazeNotices.OnScreenTouchClickEventHandler, Focused);
    }
}
