namespace Quarv.Engine;

/// <summary>A component that cameras ask for meshes while it is active. Overrides of the activation callbacks must call the base.</summary>
/// <remarks>
/// Opaque meshes draw first. The rest draw by sorting layer, sorting order, distance (far to near), then in the order added.
/// </remarks>
public abstract class Drawable : Component
{
    /// <summary>The sorting layer that decides drawing order before the order within it.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The order within the sorting layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it draws after everything else, hidden by nothing.</summary>
    public bool OnTop { get; set; }

    /// <summary>Whether it draws once over the whole window, in pixels from the bottom left, instead of through the cameras.</summary>
    protected internal virtual bool IsOverlay => false;

    /// <summary>
    /// Whether it lies in its object's xy plane. Such things sort by the distance to that plane, so stacked panels never swap.
    /// </summary>
    protected virtual bool IsFlat => false;

    /// <summary>The world point that it sorts by.</summary>
    protected virtual Vec3 Center => Owner.Position;

    internal float DistanceFrom(Vec3 eye) => IsFlat ? MathF.Abs(Vec3.Dot(Center - eye, Owner.Forward)) : (Center - eye).Length;

    /// <summary>
    /// Adds what is to be drawn; called once per camera whose mask holds the object's layer, and once for two eyes side by side
    /// that see alike, with the first of them as the list's camera.
    /// </summary>
    protected internal abstract void Collect(DrawList list);

    /// <inheritdoc/>
    protected override void OnActivated() => Drawing.Drawables.Add(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Drawing.Drawables.Remove(this);
}
