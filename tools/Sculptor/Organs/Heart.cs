namespace Sculptor;

/// <summary>The heart with its great vessels.</summary>
public static class Heart
{
    public static Model Build() => new(new Part("Heart", Shape.Ellipsoid(new(25, 1300, 35), new(55, 45, 45)).ToMesh(1).Simplified(2000)));
}
