namespace QuarvSDK.InputModule;

/// <summary>A cursor that switches its child objects by state.</summary>
public class QuarvObjectCursor : QuarvStateCursor<ObjectCursorDatum>
{
    /// <summary>Holds the looks of the states.</summary>
    public SceneObject? ParentTransform;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        ParentTransform ??= Owner;
        base.OnActivated();
    }

    /// <inheritdoc/>
    protected override void ClearLook()
    {
        for (var i = 0; i < ParentTransform?.Children.Count; i++)
            ParentTransform.Children[i].Active = false;
    }

    /// <inheritdoc/>
    protected override void Show(ObjectCursorDatum entry) => entry.CursorObject.OrNull()?.Active = true;
}
