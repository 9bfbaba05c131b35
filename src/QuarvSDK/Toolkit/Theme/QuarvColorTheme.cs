namespace QuarvSDK.Toolkit.UI;

/// <summary>Paints whatever an object shows, keeping its alpha.</summary>
public static class QuarvColorTheme
{
    /// <summary>Paints the object's picture, else its mesh, else its label. A text that is no HTML colour paints black.</summary>
    public static void SetColor(SceneObject bTransform, string colorHex) =>
        Paint(Color.TryParse(colorHex, out var color) ? color : Color.Clear, ColorSlot.On(bTransform));

    /// <summary>Colours a picture on the object; whether there was one.</summary>
    public static bool TrySetImageViewColor(Color color, SceneObject host) => Paint(color, ColorSlot.Of(host.Get<Picture>()));

    /// <summary>Colours the material of a mesh on the object; whether there was one.</summary>
    public static bool TrySetRendererColor(Color color, SceneObject host) => Paint(color, ColorSlot.Of(host.Get<MeshView>()));

    /// <summary>A label that stands in the world alone, as its own canvas.</summary>
    public static bool TrySetWorldTextColor(Color color, SceneObject host) => StandsAlone(host) && TrySetPlainTextColor(color, host);

    /// <summary>Colours a label on a canvas; whether there was one.</summary>
    public static bool TrySetCanvasTextColor(Color color, SceneObject host) => !StandsAlone(host) && TrySetPlainTextColor(color, host);

    /// <summary>Colours a label on the object; whether there was one.</summary>
    public static bool TrySetPlainTextColor(Color color, SceneObject host) => Paint(color, ColorSlot.Of(host.Get<Label>()));

    /// <summary>A picture that stands in the world alone, as its own canvas.</summary>
    public static bool TrySetSpriteRendererColor(Color color, SceneObject host) => StandsAlone(host) && TrySetImageViewColor(color, host);

    private static bool StandsAlone(SceneObject host) => host.Get<Canvas>() is not null;

    private static bool Paint(Color color, ColorSlot? slot)
    {
        slot?.Write(color.WithAlpha(slot.Read().A));
        return slot is not null;
    }
}
