namespace QuarvSDK.InputModule;

/// <summary>A cursor that switches its child objects by state.</summary>
public class QuarvObjectCursor : QuarvStateCursor<ObjectCursorDatum>
{
    public SceneObject? ParentTransform;

    protected override void OnActivated()
    {
        ParentTransform ??= Owner;
        base.OnActivated();
    }

    protected override void ClearLook()
    {
        for (var i = 0; i < ParentTransform?.Children.Count; i++)
            ParentTransform.Children[i].Active = false;
    }

    protected override void Show(ObjectCursorDatum entry) => entry.CursorObject.OrNull()?.Active = true;
}
