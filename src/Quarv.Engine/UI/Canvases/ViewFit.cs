namespace Quarv.Engine.UI;

/// <summary>
/// Scales an object that stands ahead of the viewer so that 720 of its units fill the height of the view, whatever the field of view,
/// and shrinks it further where the view would be too narrow for its content.
/// </summary>
/// <param name="distance">How far ahead it stands, in metres.</param>
public sealed class ViewFit(float distance) : Component
{
    /// <summary>The window height for which the canvas has its own size.</summary>
    public const float DesignHeight = 720;

    private (float FieldOfView, float Aspect) fitted;

    /// <summary>Raised at the start, and whenever <see cref="Room"/> changes.</summary>
    public event Action? Changed;

    /// <summary>The least width, in units, that the content needs in a view of the given aspect.</summary>
    public Func<float, float> LeastWidth { get; set; } = _ => 1280;

    /// <summary>The units that the view holds.</summary>
    public Vec2 Room { get; private set; } = new(1280, DesignHeight);

    /// <inheritdoc/>
    protected override void OnWake() => Fit();

    /// <inheritdoc/>
    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var eye = Camera.Showing(Screen.Size * new Vec2(0.25f, 0.5f));
        var view = eye is null ? (FieldOfView: 50, Aspect: 16f / 9) : (eye.FieldOfView, eye.Aspect);
        if (view == fitted)
            return;

        fitted = view;
        var width = MathF.Max(DesignHeight * view.Aspect, LeastWidth(view.Aspect));
        Room = new Vec2(width, width / view.Aspect);
        Owner.LocalScale = Vec3.One * (2 * distance * MathF.Tan(view.FieldOfView / 2 * Scalar.ToRadians) / Room.Y);
        Changed?.Invoke();
    }
}
