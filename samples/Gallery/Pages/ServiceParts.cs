using Quarv.Engine;
using Quarv.Engine.UI;

namespace Gallery;

/// <summary>What the pages of the device services are made of: live readings, and subscriptions that end with the page.</summary>
public static class ServiceParts
{
    private const float ReadingSeconds = 0.25f;

    /// <summary>A name on the left, and on the right a value that is read again a few times a second.</summary>
    public static void Reading(this Stack card, string name, Func<string> read)
    {
        var row = card.Row().Height(32);
        row.Text(name, 17, Palette.TextMuted);
        row.Spacer();
        var value = row.Text(read(), 17, weight: FontWeight.Medium);
        value.CallEvery(ReadingSeconds, () => value.Text = read(), firstAfter: ReadingSeconds);
    }

    public static void Note(this Stack card, string text) => card.Text(text, 15, Palette.TextMuted);

    /// <summary>Holds a subscription for as long as the part exists.</summary>
    public static void Keep(this Component part, IDisposable subscription) => part.WhenLeft(subscription.Dispose);

    public static void WhenLeft(this Component part, Action action) => part.Owner.Add(new Farewell(action));

    private sealed class Farewell(Action action) : Component
    {
        protected override void OnRemoved() => action();
    }
}
