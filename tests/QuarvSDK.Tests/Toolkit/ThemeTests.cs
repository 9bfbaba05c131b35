/*
 * Tests how theme colours and the themed button's content react to changes. The colour test builds
 * one widget with a part on each of several layers, adds the helper last, and compares all colours
 * before, during and after disabling. The other two check that a single manager survives and that
 * a button shows one kind of content at a time.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class ThemeTests : WidgetBench
{
    [Fact]
    public void Disabling_greys_each_layer_and_enabling_gives_every_part_its_own_colour_back()
    {
        new SceneObject("Manager").Add<QuarvToolkitManager>();
        // The mesh is drawn with a material others could share. The widget must tint a copy, so
        // this one has to stay red.
        var shared = new Material(Shader.Lit) { Color = Color.Red };
        var widget = Canvas.Child("Widget");
        var primary = widget.Box(Color.Red.WithAlpha(0.5f)).OnLayer(ThemeLayer.PrimaryLayer);
        var surface = primary.Box(Color.Green).OnLayer(ThemeLayer.SurfaceLayer);
        var text = widget.Text("Hi", color: Color.Blue).OnLayer(ThemeLayer.SecondaryTextLayer);
        var mesh = widget.Owner.Child("Mesh").Add(new MeshView { Material = shared }).OnLayer(ThemeLayer.SecondaryLayer);
        // Lies below an interactable of its own, so it belongs to that inner widget and stays
        // white when the outer one is disabled.
        var foreign = widget.Owner.Child("Inner widget").Add<QuarvInteractable>().Box(Color.White).OnLayer(ThemeLayer.PrimaryLayer);
        var input = widget.Owner.Add<QuarvInteractable>();
        widget.Owner.Add<QuarvThemeConfigHelper>();
        var before = Colors();

        input.SetEnable(false);
        // Raises the disabled notice by hand as well. A repeated notice must not store the grey as
        // a part's own colour, or enabling could not restore it.
        input.OnEnableChange!(false);
        Engine.Step();
        // Grey replaces only the colour and leaves alpha alone, so the half transparent primary
        // part stays at 0.5.
        Assert.Equal([Color.Hex(0xCCCCCC, 0.5f), Color.Hex(0xCCCCCC), Color.Hex(0x727272), Color.Hex(0xD8D8D8), Color.White], Colors());
        Assert.Equal(Color.Red, shared.Color);

        input.SetEnable(true);
        Engine.Step();
        Assert.Equal(before, Colors());

        Color[] Colors() => [primary.Color, surface.Color, text.Color, mesh.Material.Color, foreign.Color];
    }

    [Fact]
    public void A_second_manager_destroys_itself()
    {
        var (first, second) = (SupportTemplates.ToolkitManager.Create(), SupportTemplates.ToolkitManager.Create());
        // The duplicate is gone once a frame has run, and Instance still points to the first.
        Engine.Step();
        Assert.Equal((first, false), (QuarvToolkitManager.Instance!.Owner, second.Exists()));
    }

    [Fact]
    public void A_themed_button_shows_either_its_icon_or_its_text()
    {
        var button = Canvas.ThemedButton("Start");
        button.SetSpriteIcon(Icons.Play);
        button.SetText(null);
        Assert.Equal((false, true), (button.mainLabelText!.IsRunning, button.iconSpriteRenderer!.IsRunning));

        // The icon is still set, but a text takes precedence over it. Only a null text lets the
        // icon show.
        button.SetText("Stop");
        Assert.Equal((true, false), (button.mainLabelText.IsRunning, button.iconSpriteRenderer.IsRunning));
    }
}
