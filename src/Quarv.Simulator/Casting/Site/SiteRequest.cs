namespace Quarv.Simulator.Casting;

/// <summary>One request to the cast's site: its path, without the query, and the query's values.</summary>
internal sealed record SiteRequest(string Path, IReadOnlyDictionary<string, string> Query)
{
    /// <summary>Parses an origin-form target such as "/cast?token=a%20b"; null for any other form.</summary>
    public static SiteRequest? FromTarget(string target)
    {
        if (!target.StartsWith('/'))
            return null;

        var query = new Dictionary<string, string>(StringComparer.Ordinal);
        var mark = target.IndexOf('?');
        if (mark < 0)
            return new(target, query);

        foreach (var pair in target[(mark + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = pair.IndexOf('=') is var equals and >= 0 ? (pair[..equals], pair[(equals + 1)..]) : (pair, "");
            query.TryAdd(Unescape(name), Unescape(value));
        }

        return new(target[..mark], query);
    }

    private static string Unescape(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
