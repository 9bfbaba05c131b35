namespace QuarvSDK.Toolkit.UI;

/// <summary>The one colour property of an object that a theme paints, and later restores.</summary>
internal sealed record ColorSlot(Func<Color> Read, Action<Color> Write)
{
    public static ColorSlot? Of(Graphic? graphic) => graphic is null ? null : new(() => graphic.Color, color => graphic.Color = color);

    public static ColorSlot? Of(MeshView? view) =>
        view is null ? null : new(() => view.Material.Color, color => view.OwnMaterial.Color = color);

    /// <summary>That of the object's picture, else its mesh, else its label.</summary>
    public static ColorSlot? On(SceneObject host) => Of(host.Get<Picture>()) ?? Of(host.Get<MeshView>()) ?? Of(host.Get<Label>());
}
