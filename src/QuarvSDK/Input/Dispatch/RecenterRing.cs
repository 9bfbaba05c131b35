namespace QuarvSDK.InputModule;

/// <summary>The canvas that shows how far a recenter hold has come: its fourth child fills, and its sixth turns with the fill.</summary>
internal sealed class RecenterRing
{
    private readonly SceneObject canvas;
    private readonly Picture? cursorImage;
    private readonly SceneObject? recenterContainer;

    public RecenterRing(SceneObject canvas)
    {
        this.canvas = canvas;
        for (var i = 0; i < canvas.Children.Count; i++)
            canvas.Children[i].Name = $"Quarv{canvas.Name}{i}";

        cursorImage = canvas.Children.ElementAtOrDefault(3)?.Get<Picture>();
        recenterContainer = canvas.Children.ElementAtOrDefault(5);
    }

    public void Show() => canvas.Active = true;

    public void Fill(float amount)
    {
        cursorImage?.FillAmount = amount;
        recenterContainer?.LocalAngles = new Vec3(0, 0, -360 * amount);
    }

    public void Hide()
    {
        canvas.Active = false;
        cursorImage?.FillAmount = 0;
    }
}
