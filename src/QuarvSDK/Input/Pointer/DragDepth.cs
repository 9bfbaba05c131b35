namespace QuarvSDK.InputModule;

/// <summary>Keeps a drag at the distance where it began, so that it does not jump when the cursor falls off its object.</summary>
internal sealed class DragDepth
{
    private float? distance;

    public Vec3 Place(PointerInputEventData record, Vec3 cursor, SceneObject? origin)
    {
        if (!record.IsDragging || origin is null)
        {
            distance = null;
            return cursor;
        }

        if (record.Dragged.Exists())
            distance ??= Vec3.Distance(origin.Position, cursor);

        return distance is { } held ? origin.Position + origin.Forward * held : cursor;
    }
}
