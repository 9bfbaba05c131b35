namespace Quarv.Engine;

/// <summary>A model on show: read from a file, centred on its object and scaled so that its largest side has a given length.</summary>
/// <remarks>
/// Model files keep the coordinates they were made in, often far from their own origin and in any size, so a model placed
/// as it is may stand off screen. Turn or move the showpiece's object to turn or move the model about its centre.
/// </remarks>
/// <example><code>
/// var heart = new SceneObject("Heart").At(0, 0, 2).Add(new Showpiece("heart.glb", size: 0.4f));
/// heart.Owner.Turn(new Vec3(0, 30, 0));
/// </code></example>
public sealed class Showpiece : Component
{
    private Bounds rest;
    private SceneObject? centred;

    /// <summary>
    /// Shows a glTF model on this component's object, centred on it and scaled so that its largest side is <paramref name="size"/>
    /// long. The file is read when the component wakes; one that is missing or damaged leaves the object empty and is named in the
    /// log and in a notice in the window.
    /// </summary>
    /// <param name="file">A glTF file; a relative path is taken from the content folder beside the program.</param>
    /// <param name="size">The length of the model's largest side, in metres.</param>
    public Showpiece(string file, float size = 0.5f)
    {
        File = file;
        Size = size;
    }

    /// <summary>The model file, relative to the content folder.</summary>
    public string File { get; }

    /// <summary>The model, or null when its file is missing or damaged; the log then says which.</summary>
    public Model? Model { get; private set; }

    /// <summary>The length of the model's largest side, in metres; changing it rescales the model at once.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The box around the model at rest, in metres, in its object's own axes, centred on the object.</summary>
    public Bounds Bounds => new(Vec3.Zero, rest.Size * Scale);

    private float Scale => MathF.Max(rest.Size.X, MathF.Max(rest.Size.Y, rest.Size.Z)) is > 0 and var largest ? Size / largest : 1f;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Model = Engine.Model.Load(File);
        if (Model is null)
            return;

        rest = Model.Bounds;
        centred = new SceneObject("Centred", Owner);
        Model.Create(centred);
        Fit();
    }

    private void Fit()
    {
        if (centred is null)
            return;

        centred.LocalScale = Vec3.One * Scale;
        centred.LocalPosition = -rest.Center * Scale;
    }
}
