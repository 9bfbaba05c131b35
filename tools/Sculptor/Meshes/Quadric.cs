using System.Runtime.CompilerServices;

namespace Sculptor;

/// <summary>A weighted sum of squared linear functions of position and colour: the error of standing in for a patch of surface.</summary>
[InlineArray(Size * (Size + 1) / 2)]
internal struct Quadric
{
    // x, y, z, red, green, blue and the constant 1; only the upper triangle of the symmetric matrix is kept.
    private const int Size = 7;

    private double element;

    /// <summary>Adds the square of a function that is zero at the given position and colour and grows along the given slopes.</summary>
    public void Add(double weight, Vector3 slope, Vector3 position, Vector3 colorSlope = default, Vector3 color = default)
    {
        var constant = -(double)Vector3.Dot(slope, position) - Vector3.Dot(colorSlope, color);
        ReadOnlySpan<double> f = [slope.X, slope.Y, slope.Z, colorSlope.X, colorSlope.Y, colorSlope.Z, constant];
        for (int row = 0, i = 0; row < Size; row++)
        {
            for (var column = row; column < Size; column++)
                this[i++] += weight * f[row] * f[column] * (row == column ? 1 : 2);
        }
    }

    public void Add(in Quadric other)
    {
        for (var i = 0; i < Size * (Size + 1) / 2; i++)
            this[i] += other[i];
    }

    public readonly double Error(Vector3 position, Vector3 color)
    {
        ReadOnlySpan<double> v = [position.X, position.Y, position.Z, color.X, color.Y, color.Z, 1];
        var total = 0.0;
        for (int row = 0, i = 0; row < Size; row++)
        {
            var sum = 0.0;
            for (var column = row; column < Size; column++)
                sum += this[i++] * v[column];
            total += sum * v[row];
        }
        return total;
    }
}
