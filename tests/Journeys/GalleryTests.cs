using Gallery;

namespace Journeys;

/// <summary>The gallery as a newcomer meets it: what its pages say first, and where back leads.</summary>
public sealed class GalleryTests
{
    private const string Widgets = "Point and click; each widget reports here.";

    [Theory]
    [InlineData("Question", "Put every model back where it started?")]
    [InlineData("Error", "The lesson could not be fetched.")]
    [InlineData("Notice", "This dialog was opened with: OK.")]
    public void Back_closes_an_open_dialog_before_it_leaves_the_page(string button, string message)
    {
        using var app = Open("dialogs");
        app.Click(button);
        app.Wait(0.5);
        Assert.True(app.Shows(message));

        app.Back();
        app.Wait(0.5);
        Assert.Equal(("dialogs", false), (app.Scene, app.Shows(message)));

        app.Back();
        app.Wait(0.5);
        Assert.Equal("index", app.Scene);
    }

    [Theory]
    [InlineData("buttons", Widgets)]
    [InlineData("widgets", Widgets)]
    public void A_page_opens_with_its_hint_and_switching_its_widgets_off_and_on_is_no_news(string page, string hint)
    {
        using var app = Open(page);
        Assert.True(app.Shows(hint), string.Join(" | ", Sight.Labels().Select(label => label.Text)));

        app.Click("Enabled");
        app.Wait(0.5);
        app.Click("Disabled");
        app.Wait(0.5);
        Assert.True(app.Shows(hint), string.Join(" | ", Sight.Labels().Select(label => label.Text)));
    }

    [Fact]
    public void A_narrow_window_shows_one_card_at_a_time_under_tabs_and_a_wide_one_all_of_them_again()
    {
        using var app = Open("buttons");
        try
        {
            Screen.Resize(600, 900);
            app.Wait(0.5);
            Assert.Equal((true, false), (app.Shows("Continue"), app.Shows("Arteries")));

            app.Click("Check boxes");
            app.Wait(0.5);
            Assert.Equal((false, true), (app.Shows("Continue"), app.Shows("Arteries")));

            Screen.Resize(1280, 720);
            app.Wait(0.5);
            Assert.Equal((true, true, false), (app.Shows("Continue"), app.Shows("Arteries"), app.Shows("Check boxes")));
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    public static IEnumerable<object[]> Pages =>
        from page in GalleryProgram.Definition.Destinations from width in new[] { 600, 1000 } select new object[] { page, width };

    [Theory]
    [MemberData(nameof(Pages))]
    public void In_a_narrow_window_every_page_keeps_its_text_inside_it_and_large_enough_to_read(string page, int width)
    {
        using var app = Journey.Open(GalleryProgram.Definition);
        try
        {
            Screen.Resize(width, 900);
            Scenes.Load(page);
            app.Wait(1);

            var text = Sight.Labels().Where(label => label.Owner.Root.Name == "Stage" && label.Text.Trim() != "").ToList();
            Assert.NotEmpty(text);
            Assert.All(text, label =>
            {
                var center = label.Rect.Area.Center;
                var at = Sight.PixelOf(label.Owner.PointToWorld(center));
                var above = Sight.PixelOf(label.Owner.PointToWorld(center + new Vec2(0, label.FontSize)));
                Assert.True(new Rect(0, 0, width, 900).Contains(at), $"\"{label.Text}\" lies at {at}.");
                Assert.True((above - at).Length >= 12, $"\"{label.Text}\" is {(above - at).Length:0.0} pixels high.");
            });
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    private static Journey Open(string page)
    {
        var app = Journey.Open(GalleryProgram.Definition);
        Scenes.Load(page);
        app.Wait(1);
        return app;
    }
}
