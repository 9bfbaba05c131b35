namespace Quarv.Engine.Desktop;

/// <summary>Items of a pass of opaque meshes, in the order they draw, each with the views of the pass that show it.</summary>
internal sealed class GlPassPart
{
    private DrawItem[] items = new DrawItem[16];
    private bool[] shows = new bool[32];
    private int views = 1;

    public int Count { get; private set; }

    /// <summary>How many triangles it draws, over all its views.</summary>
    public long Triangles { get; private set; }

    public void Clear(int views) => (this.views, Count, Triangles) = (views, 0, 0);

    /// <summary>Adds an item; <paramref name="shownIn"/> holds a flag for each view of the pass.</summary>
    public void Add(in DrawItem item, ReadOnlySpan<bool> shownIn)
    {
        if (Count == items.Length)
            Array.Resize(ref items, Count * 2);
        if ((Count + 1) * views > shows.Length)
            Array.Resize(ref shows, (Count + 1) * views * 2);
        items[Count] = item;
        shownIn[..views].CopyTo(shows.AsSpan(Count * views));
        foreach (var shown in shownIn[..views])
            Triangles += shown ? item.IndexCount / 3 : 0;
        Count++;
    }

    /// <summary>Sends every mesh and texture of its items to the device, for a device that borrows from it.</summary>
    public void Send(GlDevice device, ReadOnlySpan<View> placed)
    {
        for (var i = 0; i < Count; i++)
        {
            for (var v = 0; v < views; v++)
            {
                if (shows[i * views + v])
                    device.Send(placed[v], items[i]);
            }
        }
    }

    /// <summary>Draws the items into their views of a framebuffer, leaving out what the occlusion finds hidden.</summary>
    public void Draw(GlDevice device, GlOcclusion occlusion, uint framebuffer, ReadOnlySpan<View> placed)
    {
        // Item by item, so that what does not depend on the eye is set once for both.
        var aimed = -1;
        for (var i = 0; i < Count; i++)
        {
            var drawn = false;
            for (var v = 0; v < views; v++)
            {
                if (!shows[i * views + v])
                    continue;
                if (aimed != v)
                    device.Aim(framebuffer, placed[v].Area, placed[v].Area);
                aimed = v;
                drawn |= occlusion.Draw(placed[v], items[i], repeat: drawn);
            }
        }
    }
}
