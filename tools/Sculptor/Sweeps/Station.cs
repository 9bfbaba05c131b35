namespace Sculptor;

/// <summary>A place along a swept form, with the half-width and half-thickness there; written (x, y, z, radius) or with both.</summary>
public readonly record struct Station(Vector3 Position, float Width, float Thickness)
{
    public static implicit operator Station((double X, double Y, double Z) s) => (s.X, s.Y, s.Z, 0, 0);

    public static implicit operator Station((double X, double Y, double Z, double Radius) s) => (s.X, s.Y, s.Z, s.Radius, s.Radius);

    public static implicit operator Station((double X, double Y, double Z, double Width, double Thickness) s) =>
        new(new((float)s.X, (float)s.Y, (float)s.Z), (float)s.Width, (float)s.Thickness);

    public static Station operator +(Station a, Station b) => new(a.Position + b.Position, a.Width + b.Width, a.Thickness + b.Thickness);

    public static Station operator -(Station a, Station b) => a + b * -1;

    public static Station operator *(Station s, float factor) => new(s.Position * factor, s.Width * factor, s.Thickness * factor);
}
