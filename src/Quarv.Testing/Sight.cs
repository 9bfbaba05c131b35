namespace Quarv.Testing;

/// <summary>What a user could see, and where in the window.</summary>
public static class Sight
{
    private const string CaretMark = "\u200B";

    /// <summary>Every label that a user could see now.</summary>
    public static IEnumerable<Label> Labels() => Scenes.FindAll<Label>().Where(IsVisible);

    /// <summary>A label's text as a person reads it: without the zero-width spaces that mark where a text field's caret may stand.</summary>
    public static string Read(Label label) => label.Text.Replace(CaretMark, "", StringComparison.Ordinal);

    /// <summary>Whether any visible label contains the text, as a person reads it, and a camera draws the window.</summary>
    public static bool Shows(string text) => DrawsWindow() && Labels().Any(label => Read(label).Contains(text, StringComparison.Ordinal));

    /// <summary>The frontmost visible label with exactly this text, or else the active object of this name.</summary>
    public static SceneObject Find(string textOrName) =>
        Showing(textOrName) ?? Scenes.Find(textOrName)
        ?? throw new JourneyAssertionException($"Nothing shows \"{textOrName}\", and no object has that name. {Shown()}");

    /// <summary>The object of the frontmost visible label with exactly this text; a control's own label wins over a plain one.</summary>
    public static SceneObject FindShowing(string text) =>
        Showing(text) ?? throw new JourneyAssertionException($"Nothing shows \"{text}\". {Shown()}");

    /// <summary>The active object of this name, where "a/b" is a b directly under an a, whatever it shows.</summary>
    public static SceneObject FindNamed(string name) =>
        Scenes.Find(name) ?? throw new JourneyAssertionException($"No active object is named \"{name}\". {NamedAlike(name)}");

    /// <summary>Throws, saying what is shown, unless a visible label contains the text; or saying so, if no camera draws the window.</summary>
    public static void AssertShows(string text)
    {
        if (!DrawsWindow())
            throw new JourneyAssertionException($"Nothing shows \"{text}\": no camera draws the window.");
        if (!Shows(text))
            throw new JourneyAssertionException($"Nothing shows \"{text}\". {Shown()}");
    }

    /// <summary>Throws, saying where, if a visible label contains the text.</summary>
    public static void AssertDoesNotShow(string text)
    {
        if (DrawsWindow() && Labels().FirstOrDefault(label => Read(label).Contains(text, StringComparison.Ordinal)) is { } label)
            throw new JourneyAssertionException($"\"{text}\" is shown, in \"{Read(label)}\" on {label.Owner}.");
    }

    /// <summary>The middle of an object as the pointer would aim: its rectangle's, its collider's or its position.</summary>
    public static Vec3 CenterOf(SceneObject target) =>
        target.Get<UiRect>() is { } rect ? target.PointToWorld(rect.Area.Center) : target.GetInChildren<Collider>()?.Bounds.Center ?? target.Position;

    /// <summary>The pixel that shows a point; in stereo, to the left eye if it sees it.</summary>
    public static Vec2 PixelOf(Vec3 point)
    {
        var left = PixelOf(point, Screen.Size * new Vec2(0.25f, 0.5f), out var camera);
        return camera.PixelRect.Contains(left) ? left : PixelOf(point, Screen.Size * new Vec2(0.75f, 0.5f), out _);
    }

    private static Vec2 PixelOf(Vec3 point, Vec2 within, out Camera camera)
    {
        camera = Camera.Showing(within) ?? throw new JourneyAssertionException("No camera draws the window.");
        var unbent = camera.WorldToScreen(point).XY;
        var pixel = unbent;
        for (var round = 0; round < 40; round++)
            pixel += (unbent - camera.WorldToScreen(camera.ShownRay(pixel).At(1f)).XY) * 0.6f;
        return pixel;
    }

    private static SceneObject? Showing(string text) =>
        Labels().Where(label => Read(label) == text)
            .OrderBy(label => (label.Canvas!.SortingLayer, label.Canvas.SortingOrder, IsOnControl(label))).LastOrDefault()?.Owner;

    /// <summary>What is shown, for a failure's message.</summary>
    internal static string Described() => DrawsWindow() ? Shown() : "No camera draws the window.";

    private static string Shown() =>
        Labels().Select(label => $"\"{Read(label)}\"").ToList() is { Count: > 0 } texts ? $"Shown: {string.Join(" | ", texts)}" : "Nothing is shown.";

    private static string NamedAlike(string name)
    {
        var last = name.Split('/')[^1];
        var alike = Scenes.Objects().Where(member => IsAlike(member.Name, last)).Select(member => $"{member}").Distinct().Take(12).ToList();
        return alike.Count > 0 ? $"Named alike: {string.Join(" | ", alike)}" : "No active object has a name like it.";
    }

    // A slip of case, of a letter (two in a long name), or a part of the name.
    private static bool IsAlike(string name, string wanted)
    {
        if (name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            return true;
        if (Math.Abs(name.Length - wanted.Length) > 2)
            return false;

        var (a, b) = (name.ToLowerInvariant(), wanted.ToLowerInvariant());
        // The edit distance, a row at a time.
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var next = new int[b.Length + 1];
            next[0] = i;
            for (var j = 1; j <= b.Length; j++)
                next[j] = Math.Min(Math.Min(next[j - 1], row[j]) + 1, row[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
            row = next;
        }

        return row[b.Length] <= (b.Length < 8 ? 1 : 2);
    }

    // Both eyes' halves, for a stereo view, and the middle, for one camera.
    private static bool DrawsWindow() =>
        Camera.Showing(Screen.Size * Vec2.Half) is not null || Camera.Showing(Screen.Size * new Vec2(0.25f, 0.5f)) is not null
        || Camera.Showing(Screen.Size * new Vec2(0.75f, 0.5f)) is not null;

    private static bool IsVisible(Label label)
    {
        var opacity = label.Color.A * label.Opacity;
        for (var node = label.Owner; node is not null; node = node.Parent)
            opacity *= node.Get<OpacityGroup>() is { IsRunning: true } group ? group.Opacity : 1f;
        return label is { IsRunning: true, Canvas.IsRunning: true } && opacity > 0.05f && label.Owner.WorldScale.X != 0f;
    }

    private static bool IsOnControl(Label label) =>
        label.GetInParents<IClickListener>() is not null || label.GetInParents<QuarvSDK.InputModule.ISelectClickHandler>() is not null;
}
