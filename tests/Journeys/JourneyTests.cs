/*
 * Tests the Journey helper itself: how it looks objects up by name and by shown text, when a click
 * is refused, and what its failures say. The tests stage small scenes, several of them through
 * Build, then compare exception messages with expected text. Those messages contain object paths
 * and captions, so a change to a staged scene has to be carried into the expectations.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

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
        // A path of names from the root picks out the caption, which a search by its text finds as
        // well.
        Assert.Same(app.FindNamed("Stage/Canvas/Panel/Caption"), app.FindShowing("Heart"));
    }

    [Fact]
    public void A_failed_lookup_or_assertion_says_what_is_shown_or_named()
    {
        using var app = Journey.Stage(Build);

        Assert.Matches("^Nothing shows \"Lung\". Shown: .*\"Heart\" \\| \"Size 1\"", Assert.Throws<JourneyAssertionException>(() => app.FindShowing("Lung")).Message);
        // The suggestions are paths, which tells apart objects that share a name.
        Assert.Equal("No active object is named \"Hart\". Named alike: Heart | Heart/Centred/heart | Heart/Centred/heart/Heart", Assert.Throws<JourneyAssertionException>(() => app.FindNamed("Hart")).Message);
        Assert.Matches("^Nothing shows \"Size 2\". Shown: .*\"Heart\" \\| \"Size 1\"", Assert.Throws<JourneyAssertionException>(() => app.AssertShows("Size 2")).Message);
        // Part of a caption is enough to count as shown: "Size" is found in "Size 1".
        Assert.Equal("\"Size\" is shown, in \"Size 1\" on Stage/Canvas/Panel/Size.", Assert.Throws<JourneyAssertionException>(() => app.AssertDoesNotShow("Size")).Message);

        app.AssertShows("Size 1");
        app.AssertDoesNotShow("Size 2");
    }

    [Fact]
    public void A_text_field_is_found_and_clicked_by_its_text_as_a_person_reads_it()
    {
        using var app = Journey.Stage(() => new SceneObject("Stage").Canvas("Canvas", distance: 2).Pointable().Panel().Width(280)
            .PrimaryField("Your name"));
        // The empty field is found by its hint, and once typed in by its content.
        app.Click("Your name");
        app.Type("Ada");

        var field = app.FindShowing("Ada");
        app.Press(Key.Return);
        app.Click("Ada");

        Assert.Same(field, app.Find("Ada"));
        // The zero-width space is invisible to a person, so a message that lists what is shown
        // must not carry it.
        Assert.DoesNotContain("\u200B", Assert.Throws<JourneyAssertionException>(() => app.FindShowing("Bea")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_click_on_a_covered_target_fails_at_once_and_names_what_covers_it()
    {
        var turns = 0;
        using var app = Journey.Stage(() =>
        {
            var panel = new SceneObject("Stage").Canvas("Canvas", distance: 2).Pointable().Panel().Width(280);
            panel.PrimaryField("Your name");
            panel.PrimaryButton("Turn", () => turns++, Icons.Rotate);
        });
        app.Click("Turn");
        // Clicking the field brings up the keyboard, which then lies over the button that could be
        // clicked a moment ago.
        app.Click("Your name");

        var covered = Assert.Throws<JourneyAssertionException>(() => app.Click("Turn")).Message;

        // Still 1 from the first click, so the refused one did not press the button.
        Assert.Equal(1, turns);
        Assert.Matches("^Stage/Canvas/.*Turn.* is covered by .*Keyboard.*, which would take the click.$", covered);
    }

    [Fact]
    public void Without_a_camera_nothing_is_shown_and_the_failure_says_why()
    {
        // The scene has a label but no camera, so the text exists and yet does not count as shown.
        using var app = Journey.Open(new SdkProgram("Bare", "com.quarv.bare", [new Scene("bare", () =>
            new SceneObject("Stage").Canvas("Canvas", distance: 2).Panel().Text("Hello", 20))]));

        app.AssertDoesNotShow("Hello");
        Assert.Equal("Nothing shows \"Hello\": no camera draws the window.", Assert.Throws<JourneyAssertionException>(() => app.AssertShows("Hello")).Message);
    }

    [Fact]
    public void A_wait_that_runs_out_names_its_condition_and_what_was_shown_last()
    {
        using var app = Journey.Stage(Build);

        var message = Assert.Throws<TimeoutException>(() => app.WaitUntil(() => app.Shows("Lung"), 0.1)).Message;

        // The message quotes the condition as it is written in the call, so the lambda and this
        // text must be changed together.
        Assert.StartsWith("() => app.Shows(\"Lung\") did not come true within 0.1 s.", message);
        Assert.Contains("In scene \"stage\". Shown: ", message);
        Assert.Contains("\"Size 1\"", message);
    }

    /// <summary>
    /// The word "Heart" is both the name of the model's object and the text of a label whose object
    /// is called "Caption", so a lookup that mixed up names and texts would return the wrong one.
    /// </summary>
    private static void Build()
    {
        new SceneObject("Heart").At(0.45f, 0, 2).Add(new Showpiece("Models/heart.glb", size: 0.3f));
        var panel = new SceneObject("Stage").Canvas("Canvas", distance: 2).Panel().Named("Panel").Width(280);
        panel.Text("Heart", 20).Owner.Name = "Caption";
        panel.Text("Size 1", 20).Owner.Name = "Size";
    }
}
