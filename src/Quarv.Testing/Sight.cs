namespace Quarv.Testing;

/// <summary>What a user could see, and where in the window.</summary>
public static class Sight
{
    public static IEnumerable<Label> Labels() => Scenes.FindAll<Label>().Where(IsVisible);

    public static SceneObject Find(string textOrName) =>
        Labels().Where(label => label.Text == textOrName)
            .OrderBy(label => (label.Canvas!.SortingLayer, label.Canvas.SortingOrder, IsOnControl(label))).LastOrDefault()?.Owner
        ?? Scenes.Find(textOrName)
        ?? throw new InvalidOperationException($"Nothing shows \"{textOrName}\", only: {string.Join(" | ", Labels().Select(label => label.Text))}");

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
        camera = Camera.Showing(within) ?? throw new InvalidOperationException("No camera draws the window.");
        var unbent = camera.WorldToScreen(point).XY;
        var pixel = unbent;
        for (var round = 0; round < 40; round++)
            pixel += (unbent - camera.WorldToScreen(camera.ShownRay(pixel).At(1f)).XY) * 0.6f;
        return pixel;
    }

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
