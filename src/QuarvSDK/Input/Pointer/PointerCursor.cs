namespace QuarvSDK.InputModule;

/// <summary>The cursor at the pointer's focus point: made from the manager's template, or adopted from the scene.</summary>
internal sealed class PointerCursor(QuarvPointerManager pointer)
{
    public QuarvCursor? Current { get => field.OrNull(); set; }

    public void Create()
    {
        if (pointer.CursorTemplate == null || Current != null)
            return;

        var made = pointer.CursorTemplate.Create(
            pointer.Owner, cursor => (cursor.LocalPosition, cursor.LocalRotation) = (Vec3.Zero, Quat.Identity));
        Current = made.Get<QuarvCursor>();
        if (Current == null)
            AsyncTaskScheduler.DelayedAsyncTask(0.1f, LookAgain).Forget();

        void LookAgain()
        {
            Current ??= made.Get<QuarvCursor>();
            if (Current == null)
                Log.Error("Couldn't find the QuarvCursor Component.");
        }
    }

    /// <summary>Without a cursor, adopts the scene's if there is exactly one.</summary>
    public void Find()
    {
        if (Current != null)
            return;

        var cursors = Scenes.FindAll<QuarvCursor>();
        if (cursors.Count > 1)
        {
            var where = $"{pointer.Owner.Name}.{pointer.GetType().Name}";
            Log.Warning($"Found more than one ({cursors.Count}) cursors for \"{where}\", so couldn't automatically set one.");
        }
        else
        {
            Current = cursors.FirstOrDefault();
        }
    }
}
