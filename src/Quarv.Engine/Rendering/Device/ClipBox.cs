/*
 * Takes a box's eight corners to clip space once, in the constructor, keeping their screen extent
 * and whether one plane shuts them all out; Within then turns the extent into pixels.
 */
using System.Numerics;

namespace Quarv.Engine;

/// <summary>Where a box falls in a view.</summary>
internal readonly struct ClipBox
{
    private readonly Vector2 min = new(float.MaxValue);
    private readonly Vector2 max = new(float.MinValue);

    public ClipBox(Bounds box, in Matrix4x4 toClip)
    {
        // A bit survives the ANDs only if all eight corners lie beyond that same plane: corners
        // split between left (1) and right (2) give 0, so the box is not outside.
        var beyondAll = ~0;
        for (var corner = 0; corner < 8; corner++)
        {
            var (low, high) = (box.Min, box.Max);
            var local = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, corner < 4 ? low.Z : high.Z);
            var p = Vector4.Transform(local, toClip);
            beyondAll &= Bit(p.X < -p.W, 0) | Bit(p.X > p.W, 1) | Bit(p.Y < -p.W, 2) | Bit(p.Y > p.W, 3) | Bit(p.W < 0, 4);

            // A box that reaches behind the eye can show anywhere.
            var onScreen = new Vector2(p.X, p.Y) / p.W;
            min = Vector2.Min(min, p.W > 0 ? onScreen : -Vector2.One);
            max = Vector2.Max(max, p.W > 0 ? onScreen : Vector2.One);
        }

        IsOutside = beyondAll != 0;
    }

    public bool IsOutside { get; }

    /// <summary>The pixels of a view that the box can touch.</summary>
    public PixelArea Within(PixelArea view)
    {
        var size = new Vector2(view.Width, view.Height);
        var from = (Vector2.Clamp(min, -Vector2.One, Vector2.One) + Vector2.One) / 2 * size;
        var to = (Vector2.Clamp(max, -Vector2.One, Vector2.One) + Vector2.One) / 2 * size;
        // The margin makes up for truncation, and right and top are exclusive: with view.X 0,
        // from.X 50 and to.X 150 give pixels 49 to 151.
        return PixelArea.Between(view.X + (int)from.X - 1, view.Y + (int)from.Y - 1, view.X + (int)to.X + 2, view.Y + (int)to.Y + 2)
            .Intersect(view);
    }

    private static int Bit(bool set, int position) => set ? 1 << position : 0;
}
