namespace Journeys;

/// <summary>What a journey finds and asserts, and what it says when that fails.</summary>
public class JourneyTests
{
    [Fact]
    public void Finding_by_name_and_by_shown_text_are_apart_where_a_caption_shows_an_objects_name()
    {
        using var app = Journey.Stage(Build);

        Assert.Equal("Heart", app.FindNamed("Heart").Name);
        Assert.NotNull(app.FindNamed("Heart").Get<Showpiece>());
        Assert.Equal("Heart", app.FindShowing("Heart").Get<Label>()!.Text);
        Assert.Equal("Caption", app.FindShowing("Heart").Name);
        Assert.Same(app.FindNamed("Stage/Canvas/Panel/Caption"), app.FindShowing("Heart"));
    }

    [Fact]
    public void A_failed_lookup_or_assertion_says_what_is_shown_or_named()
    {
        using var app = Journey.Stage(Build);

        Assert.Matches("^Nothing shows \"Lung\". Shown: .*\"Heart\" \\| \"Size 1\"", Assert.Throws<InvalidOperationException>(() => app.FindShowing("Lung")).Message);
        Assert.Equal("No active object is named \"Hart\". Named alike: Heart | Heart/Centred/heart | Heart/Centred/heart/Heart", Assert.Throws<InvalidOperationException>(() => app.FindNamed("Hart")).Message);
        Assert.Matches("^Nothing shows \"Size 2\". Shown: .*\"Heart\" \\| \"Size 1\"", Assert.Throws<JourneyAssertionException>(() => app.AssertShows("Size 2")).Message);
        Assert.Equal("\"Size\" is shown, in \"Size 1\" on Stage/Canvas/Panel/Size.", Assert.Throws<JourneyAssertionException>(() => app.AssertDoesNotShow("Size")).Message);

        app.AssertShows("Size 1");
        app.AssertDoesNotShow("Size 2");
    }

    private static void Build()
    {
        new SceneObject("Heart").At(0.45f, 0, 2).Add(new Showpiece("Models/heart.glb", size: 0.3f));
        var panel = new SceneObject("Stage").Canvas("Canvas", distance: 2).Panel().Named("Panel").Width(280);
        panel.Text("Heart", 20).Owner.Name = "Caption";
        panel.Text("Size 1", 20).Owner.Name = "Size";
    }
}
