namespace QuarvSDK.InputModule;

/// <summary>Base of the cursors that keep a table of looks by state.</summary>
public abstract class QuarvStateCursor<TDatum> : QuarvCursor where TDatum : ICursorDatum
{
    /// <summary>Every entry of a state is applied, in order.</summary>
    public TDatum[] CursorStateData = [];

    /// <inheritdoc/>
    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual)
            return;

        ClearLook();
        foreach (var entry in CursorStateData)
        {
            if (entry.CursorState == state)
                Show(entry);
        }
    }

    /// <summary>Hides the look of the last state.</summary>
    protected virtual void ClearLook()
    {
    }

    /// <summary>Shows one state's look.</summary>
    protected abstract void Show(TDatum entry);
}
