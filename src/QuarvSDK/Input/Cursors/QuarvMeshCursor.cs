namespace QuarvSDK.InputModule;

/// <summary>A cursor with one mesh per state.</summary>
public class QuarvMeshCursor : QuarvStateCursor<MeshCursorDatum>
{
    /// <summary>The mesh that shows the state's look.</summary>
    public MeshView? TargetRenderer;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        TargetRenderer ??= GetInChildren<MeshView>();
        base.OnActivated();
    }

    /// <inheritdoc/>
    protected override void Show(MeshCursorDatum entry)
    {
        if (!TargetRenderer.Exists())
            return;

        TargetRenderer.Mesh = entry.CursorMesh ?? TargetRenderer.Mesh;
        (TargetRenderer.Owner.LocalPosition, TargetRenderer.Owner.LocalScale) = (entry.LocalOffset, entry.LocalScale);
    }
}
