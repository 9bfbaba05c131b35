namespace Quarv.Engine;

/// <summary>Glowing specks that drift outwards from a sphere around its object, in the object's space.</summary>
public sealed class Particles : Drawable
{
    private readonly List<Speck> specks = [];
    private readonly Mesh mesh = new();
    private readonly Random random = new(1);
    private Material? material;
    private float owed;

    /// <summary>New specks per second.</summary>
    public float Rate { get; set; } = 40;

    /// <summary>The seconds a speck lives; it fades in and out within them.</summary>
    public float Lifetime { get; set; } = 2;

    /// <summary>The radius of the sphere on which specks are born.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Metres per second that a speck moves.</summary>
    public float Speed { get; set; } = 0.1f;

    /// <summary>A speck's size in metres.</summary>
    public float Size { get; set; } = 0.04f;

    /// <summary>The colour over a speck's life; white without one.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>A factor on the passing of time.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether moving specks spin at <see cref="RotationSpeed"/>.</summary>
    public bool RotatesBySpeed { get; set; }

    /// <summary>The spin about the line of sight, in radians per second.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>The stock material brightens as its float "_AlphaM" rises above 1.</summary>
    public Material Material
    {
        get => material ??= new Material(Shader.Particle);
        set => material = value;
    }

    /// <summary>The specks alive now.</summary>
    public int Count => specks.Count;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime * SimulationSpeed;
        if (!(seconds > 0))
            return;

        var spin = RotatesBySpeed && Speed != 0 ? RotationSpeed * seconds : 0;
        for (var i = 0; i < specks.Count; i++)
            specks[i] = specks[i] with { Age = specks[i].Age + seconds, Angle = specks[i].Angle + spin };
        var expired = 0;
        while (expired < specks.Count && specks[expired].Age >= Lifetime)
            expired++;
        specks.RemoveRange(0, expired);

        for (owed += Rate * MathF.Min(seconds, Lifetime); owed >= 1; owed--)
        {
            var direction = Quat.Euler(float.RadiansToDegrees(MathF.Asin(random.NextSingle() * 2 - 1)), random.NextSingle() * 360, 0);
            specks.Add(new Speck(direction * Vec3.Forward, 0.5f + random.NextSingle(), 0, random.NextSingle() * MathF.Tau));
        }
    }

    /// <inheritdoc/>
    protected internal override void Collect(DrawList list)
    {
        var facing = Owner.Rotation.Inverse * (list.Camera?.Owner.Rotation ?? Quat.Identity);
        mesh.Clear();
        foreach (var speck in specks)
        {
            var life = speck.Age / Lifetime;
            var centre = speck.Direction * (Radius + Speed * speck.Age);
            var (sin, cos) = MathF.SinCos(speck.Angle);
            var half = Size * speck.Scale / 2;
            var (right, up) = (facing * new Vec3(cos, sin, 0) * half, facing * new Vec3(-sin, cos, 0) * half);
            var color = Gradient?.At(life) ?? Color.White;
            color = color with { A = color.A * 4 * life * (1 - life) };

            var first = mesh.Positions.Count;
            mesh.Positions.Add(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
            mesh.Uvs.Add(new Vec2(-1, -1), new Vec2(-1, 1), new Vec2(1, 1), new Vec2(1, -1));
            mesh.Colors.Add(color, color, color, color);
            mesh.AddQuad(first, first + 1, first + 2, first + 3);
        }

        list.Add(mesh, Material, Owner.LocalToWorld);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => mesh.Destroy();

    private readonly record struct Speck(Vec3 Direction, float Scale, float Age, float Angle);
}
