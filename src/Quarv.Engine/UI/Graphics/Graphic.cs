namespace Quarv.Engine.UI;

/// <summary>Something a canvas draws in a rectangle. Overrides of the life-cycle callbacks must call the base.</summary>
public abstract class Graphic : Component, IRebuildable
{
    private static readonly List<Graphic> Fading = [];

    private readonly UiMeshBuilder quads = new();
    private bool meshIsCurrent;
    private float opacity = 1;
    private (float Target, float Speed) fade;

    /// <summary>Raised at once whenever its geometry has to be built again.</summary>
    public event Action? MeshInvalidated;

    /// <summary>Its rectangle.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>The nearest canvas above it, active or not.</summary>
    public Canvas? Canvas => GetInParents<Canvas>(includeInactive: true);

    /// <summary>Its colour, multiplied with its opacity and any group's.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Owner?.Revise();
            OnColorChanged();
        }
    } = Color.White;

    /// <summary>A factor on top of the colour's alpha. Setting it ends a fade.</summary>
    public float Opacity
    {
        get => opacity;
        set
        {
            Fading.Remove(this);
            ShowOpacity(Scalar.Clamp01(value));
        }
    }

    /// <summary>Whether raycasts find it, however transparent it is.</summary>
    public bool HitTarget { get; set; } = true;

    /// <summary>A material of its own, which costs a draw call; null for the canvas's.</summary>
    public Material? Material
    {
        get;
        set
        {
            field = value;
            Owner?.Revise();
        }
    }

    /// <summary>Its quads, built now if they are out of date.</summary>
    public UiMeshBuilder Quads
    {
        get
        {
            if (!meshIsCurrent)
            {
                meshIsCurrent = true;
                quads.Clear();
                Build(quads);
            }

            return quads;
        }
    }

    /// <summary>What the canvas multiplies the quads' colours by.</summary>
    protected internal virtual Color Tint => Color;

    /// <summary>Cross-fades <see cref="Opacity"/> in unscaled time.</summary>
    public void FadeTo(float target, float seconds)
    {
        target = Scalar.Clamp01(target);
        Opacity = seconds > 0 && IsRunning ? opacity : target;
        if (opacity == target)
            return;

        fade = (target, MathF.Abs(target - opacity) / seconds);
        Fading.Add(this);
    }

    /// <summary>Asks for its mesh to be built again before drawing.</summary>
    public void MarkMeshDirty()
    {
        meshIsCurrent = false;
        if (IsRunning)
        {
            Rebuilds.ForGraphics(this);
            Owner.Revise();
        }

        MeshInvalidated?.Invoke();
    }

    /// <summary>Asks for the layout to run again before drawing.</summary>
    public void MarkLayoutDirty()
    {
        if (IsRunning)
            Layouts.MarkDirty(Rect);
    }

    void IRebuildable.Rebuild(RebuildStage stage)
    {
        if (stage == RebuildStage.Graphics)
            _ = Quads;
    }

    internal static void StepFades()
    {
        for (var i = Fading.Count - 1; i >= 0; i--)
        {
            var graphic = Fading[i];
            graphic.ShowOpacity(Scalar.MoveTowards(graphic.opacity, graphic.fade.Target, graphic.fade.Speed * Clock.UnscaledDeltaTime));
            if (graphic.opacity == graphic.fade.Target)
                Fading.RemoveAt(i);
        }
    }

    /// <summary>Adds its quads, in local space; white stands for <see cref="Color"/>.</summary>
    protected internal abstract void Build(UiMeshBuilder mesh);

    /// <summary>Called when its rectangle changes size.</summary>
    protected virtual void OnResized() => MarkMeshDirty();

    /// <summary>Called when its colour changes.</summary>
    protected virtual void OnColorChanged() { }

    /// <inheritdoc/>
    protected override void OnWake() => Rect.Resized += OnResized;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        MarkLayoutDirty();
        MarkMeshDirty();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        Layouts.MarkDirty(Rect);
        Owner.Revise();
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => Rect.Resized -= OnResized;

    /// <summary>Stores a setting on which the quads depend.</summary>
    protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkMeshDirty();
    }

    private void ShowOpacity(float value)
    {
        if (opacity == value)
            return;

        opacity = value;
        Owner?.Revise();
    }
}
