namespace QuarvSDK.InputModule;

/// <summary>A cursor of a ring and a dot that grow and shrink. It sets its own scale every frame, so a dwell cannot enlarge it.</summary>
public class QuarvInteractiveMeshCursor : QuarvCursor
{
    /// <summary>The ring, which shows over what can be interacted with.</summary>
    public SceneObject? Ring;
    /// <summary>The dot at the cursor's centre.</summary>
    public SceneObject? Dot;
    /// <summary>The light that the cursor casts.</summary>
    public SceneObject? Light;

    /// <summary>The scale factor to soften the distance scaling, we want the cursor to scale in the distance, but not disappear.</summary>
    public float DistanceScaleFactor = 0.3f;

    /// <summary>The scale both elements will be at their default state</summary>
    public float DefaultScale = 0.75f;

    /// <summary>The scale both elements will when pressed</summary>
    public float DownScale = 0.5f;

    /// <summary>The scale both elements will a hand is visible</summary>
    public float UpScale = 1f;

    /// <summary>Time to scale between states</summary>
    /// <remarks>In seconds.</remarks>
    public float ScaleTime = 0.5f;

    private (bool HasHand, bool IsDown, bool HasHover) shown;
    private float timer;
    private float targetScale;
    private bool isShown = true;
    private Vec3 awakeScale;

    /// <inheritdoc/>
    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        var now = (IsHandVisible, IsInputSourceDown, TargetedObject != null);
        if (now != shown)
            (shown, timer) = (now, 0);

        (targetScale, var showsRing) = state switch
        {
            CursorStateEnum.ObserveHover => (DefaultScale, true),
            CursorStateEnum.Interact => (DownScale, true),
            CursorStateEnum.InteractHover => (UpScale, true),
            CursorStateEnum.Select => (UpScale, false),
            _ => (DefaultScale, false),
        };
        if (!isShown)
            return;

        Ring?.Active = showsRing;
        Dot?.Active = !showsRing;
        if (TargetedCursorModifier != null && shown.HasHover)
            ShowElements(!TargetedCursorModifier.GetCursorVisibility());
    }

    /// <inheritdoc/>
    public override void SetVisibility(bool visible)
    {
        base.SetVisibility(visible);
        isShown = visible;
        ShowElements(visible);
        if (visible)
            OnCursorStateChange(CursorState);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        awakeScale = Owner.LocalScale;
    }

    /// <inheritdoc/>
    protected override void UpdateCursorTransform()
    {
        base.UpdateCursorTransform();
        if (timer < ScaleTime)
        {
            timer = MathF.Min(timer + Clock.DeltaTime, ScaleTime);
            var scale = Vec3.One * Scalar.Lerp(DefaultScale, targetScale, timer / ScaleTime);
            Ring?.LocalScale = scale;
            Dot?.LocalScale = scale;
        }

        if (QuarvPointerManager.Instance is { } manager)
        {
            var beyondDefault = Vec3.Distance(manager.PointerOrigin, Position) - DefaultCursorDistance;
            Owner.LocalScale = awakeScale * (1 + beyondDefault * DistanceScaleFactor);
        }
    }

    private void ShowElements(bool visible)
    {
        Ring?.Active = visible;
        Dot?.Active = visible;
        Light?.Active = visible;
    }
}
