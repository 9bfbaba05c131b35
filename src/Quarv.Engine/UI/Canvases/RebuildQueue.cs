/*
 * Keeps entries in order of arrival, with a set beside the list to refuse duplicates; removal
 * blanks a slot rather than shifting later ones, so a walk's indices stay valid.
 */
namespace Quarv.Engine.UI;

/// <summary>A list without duplicates that may grow, and lose entries, while it is walked.</summary>
internal sealed class RebuildQueue<T> where T : class
{
    private readonly List<T?> order = [];
    private readonly HashSet<T> members = [];

    /// <summary>
    /// Includes blanked slots, so it bounds positions for Run and may exceed the number of entries
    /// left.
    /// </summary>
    public int Count => order.Count;

    public void Add(T entry)
    {
        if (members.Add(entry))
            order.Add(entry);
    }

    public void Remove(T entry)
    {
        if (members.Remove(entry))
            order[order.IndexOf(entry)] = null;
    }

    public void Run<TArgument>(Action<T, TArgument> step, TArgument argument, int first = 0, int end = int.MaxValue)
    {
        // Count is read anew each turn, so entries added by a step are reached too, unless end
        // stops short of them.
        for (var i = first; i < Math.Min(end, order.Count); i++)
        {
            var entry = order[i].OrNull();
            try
            {
                if (entry is not null)
                    step(entry, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entry, "a canvas rebuild");
            }
        }
    }

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }
}
