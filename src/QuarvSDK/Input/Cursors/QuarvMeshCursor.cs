namespace QuarvSDK.InputModule;

/// <summary>A cursor with one mesh per state.</summary>
public class QuarvMeshCursor : QuarvStateCursor<MeshCursorDatum>
{
    public MeshView? TargetRenderer;

    protected override void OnActivated()
    {
        TargetRenderer ??= GetInChildren<MeshView>();
        base.OnActivated();
    }

    protected override void Show(MeshCursorDatum entry)
    {
        if (!TargetRenderer.Exists())
            return;

        TargetRenderer.Mesh = entry.CursorMesh ?? TargetRenderer.Mesh;
        (TargetRenderer.Owner.LocalPosition, TargetRenderer.Owner.LocalScale) = (entry.LocalOffset, entry.LocalScale);
    }
}
