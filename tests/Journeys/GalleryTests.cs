/*
 * Drives the gallery through simulated clicks, keys and window sizes, and checks what its pages
 * show and where back leads. Tests that need one page start from the local Open helper; those that
 * resize first open the gallery themselves, then load the page so that it is built at the new
 * size. Waits between an action and its check give the program frames in which to react. The
 * window size is shared by the whole process, so the tests that change it put 1280×720 back in a
 * finally block. AssertTextInsideAndAtLeast serves both the narrow-window and the 3D checks.
 */
using Gallery;
using QuarvSDK.Toolkit.UI;

namespace Journeys;

/// <summary>The gallery as a newcomer meets it: what its pages say first, and where back leads.</summary>
public sealed class GalleryTests
{
    /// <summary>
    /// Must match the pages' opening text, which stays up until a widget reports something.
    /// </summary>
    private const string Widgets = "Point and click; each widget reports here.";

    [Theory]
    [InlineData("Question", "Put every model back where it started?", "The answer was no.", false)]
    [InlineData("Question", "Put every model back where it started?", "The answer was no.", true)]
    [InlineData("Error", "The lesson could not be fetched.", "The error was closed.", false)]
    [InlineData("Confirm or cancel", "This dialog was opened with: Confirm, Cancel.", "The answer was Cancel.", true)]
    [InlineData("Notice", "This dialog was opened with: OK.", "The answer was OK.", false)]
    public void Back_or_Escape_answers_an_open_dialog_before_it_leaves_the_page(string button, string message, string answer, bool escape)
    {
        using var app = Open("dialogs");
        app.Click(button);
        app.Wait(0.5);
        app.AssertShows(message);

        Back();
        app.Wait(0.5);
        // The first back closes the dialog and gives its answer but stays on the page; the second,
        // with nothing open, leads to the index.
        Assert.Equal(("dialogs", false, true), (app.Scene, app.Shows(message), app.Shows(answer)));

        Back();
        app.Wait(0.5);
        Assert.Equal("index", app.Scene);

        // Both ways of going back run through the same steps, so they must have the same effect.
        void Back()
        {
            if (escape)
                app.Press(Key.Escape);
            else
                app.Back();
        }
    }

    [Fact]
    public void An_open_dialog_takes_the_pointer_from_what_lies_behind_it()
    {
        using var app = Open("dialogs");
        app.Click("Question");
        app.Wait(0.5);
        Assert.Contains("covered by Stage/Canvas/Page/Question/Cover", Assert.Throws<JourneyAssertionException>(() => app.Click("Error")).Message);
        app.Click();
        app.Wait(0.5);
        // The question is still open and the error dialog has not come up, so the click neither
        // reached the button behind nor dismissed the dialog.
        Assert.Equal((true, false), (app.Shows("Put every model back where it started?"), app.Shows("The lesson could not be fetched.")));

        app.Click("Yes");
        app.Wait(0.5);
        Assert.Equal((false, true), (app.Shows("Put every model back where it started?"), app.Shows("The answer was yes.")));
    }

    [Theory]
    [InlineData("buttons")]
    [InlineData("widgets")]
    public void Back_or_Escape_while_a_dropdowns_list_is_open_only_closes_the_list(string page)
    {
        using var app = Open(page);
        // The pages use two unrelated dropdown classes, so the objects of both are gathered into
        // one list.
        var dropdowns = Scenes.FindAll<Dropdown>().Select(dropdown => dropdown.Owner)
            .Concat(Scenes.FindAll<Quarv2DDropDown>().Select(listBox => listBox.Owner)).ToList();
        Assert.NotEmpty(dropdowns);
        foreach (var dropdown in dropdowns)
        {
            // Each list is opened twice, to be closed once by back and once by Escape. The page
            // has to survive both, or the next click would have no target.
            foreach (var back in new Action[] { app.Back, () => app.Press(Key.Escape) })
            {
                app.Click(dropdown);
                app.Wait(0.5);
                Assert.True(AnyListOpen(), dropdown.Name);

                back();
                app.Wait(0.5);
                Assert.Equal((page, false), (app.Scene, AnyListOpen()));
            }
        }

        // Looks at all dropdowns of the scene, not just the one clicked, so a list that stays open
        // elsewhere also fails the check.
        static bool AnyListOpen() =>
            Scenes.FindAll<Dropdown>().Any(dropdown => dropdown.IsExpanded) || Scenes.FindAll<Quarv2DDropDown>().Any(listBox => listBox.isExpanded);
    }

    [Theory]
    [InlineData("buttons", Widgets)]
    [InlineData("widgets", Widgets)]
    public void A_page_opens_with_its_hint_and_switching_its_widgets_off_and_on_is_no_news(string page, string hint)
    {
        using var app = Open(page);
        Assert.True(app.Shows(hint), string.Join(" | ", Sight.Labels().Select(label => label.Text)));

        // A widget that reported being switched off or on would replace the hint, so finding it
        // again afterwards shows that neither click counted as news.
        app.Click("Enabled");
        app.Wait(0.5);
        app.Click("Disabled");
        app.Wait(0.5);
        Assert.True(app.Shows(hint), string.Join(" | ", Sight.Labels().Select(label => label.Text)));
    }

    [Fact]
    public void The_masking_material_is_driven_by_its_canvas_and_shows_its_circle()
    {
        using var app = Open("dialogs");
        var view = Scenes.Find<QuarvImageView>()!;
        view.radius = 0.3f;
        // The radius is set on the view and read from the material, so a few frames must pass for
        // it to be carried over.
        app.Wait(0.1);
        Assert.Equal((1f, 0.3f), (view.MainMat!.GetFloat("_Alpha"), view.MainMat.GetFloat("_Radius")));
    }

    [Fact]
    public void A_page_asked_for_in_the_frame_of_a_resize_still_opens_and_in_its_narrow_shape()
    {
        using var app = Open("index");
        try
        {
            // No wait may come between the resize and the load, or they would no longer fall in
            // the same frame and the case would be lost.
            Screen.Resize(600, 900);
            Scenes.Load("buttons");
            app.Wait(1);
            // "Continue" without "Arteries" is the mark of the narrow shape, where one card is
            // shown at a time.
            Assert.Equal(("buttons", true, false), (app.Scene, app.Shows("Continue"), app.Shows("Arteries")));
        }
        finally
        {
            // Runs even when an assertion fails, so the next test does not inherit the narrow
            // window.
            Screen.Resize(1280, 720);
        }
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

            // In the narrow shape this caption is a tab, and clicking it swaps the first card for
            // the one with "Arteries".
            app.Click("Check boxes");
            app.Wait(0.5);
            Assert.Equal((false, true), (app.Shows("Continue"), app.Shows("Arteries")));

            Screen.Resize(1280, 720);
            app.Wait(0.5);
            // With both cards in view the tabs are gone, and the caption "Check boxes" with them.
            Assert.Equal((true, true, false), (app.Shows("Continue"), app.Shows("Arteries"), app.Shows("Check boxes")));
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Theory]
    [InlineData(600)]
    [InlineData(1100)]
    public void On_a_narrow_page_the_keyboard_leaves_every_field_that_is_typed_in_uncovered(int width)
    {
        using var app = Journey.Open(GalleryProgram.Definition);
        try
        {
            Screen.Resize(width, 900);
            // Lets the gallery take in the new width before the first page is loaded.
            app.Wait(0.5);

            // Each from a fresh page, since an open keyboard may cover the next field, as it should.
            foreach (var hint in new[] { "Your name", "Search the bones", "Organ", "Notes, on several lines" })
            {
                Scenes.Load("fields");
                app.Wait(1);
                var field = Scenes.Find(hint)!;
                app.Click(field);
                app.Wait(0.5);
                var keys = QuarvVirtualKeyBoard.Instance!.Keyboard!;
                Assert.True(keys.ActiveInScene, hint);
                var (covered, cover) = (Pixels.Of(field), Pixels.Of(keys));
                Assert.False(covered.Overlaps(cover), $"The keyboard at {cover} covers \"{hint}\" at {covered}.");
                // Not overlapping the field would also be true of a keyboard outside the window,
                // so its centre must lie inside.
                Assert.True(new Rect(0, 0, width, 900).Contains(cover.Center), $"The keyboard lies at {cover}.");
            }
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Theory]
    [InlineData(600)]
    [InlineData(700)]
    [InlineData(1100)]
    public void On_a_narrow_system_page_the_dock_stays_clear_of_the_last_pop_ups(int width)
    {
        using var app = Journey.Open(GalleryProgram.Definition);
        try
        {
            Screen.Resize(width, 900);
            app.Wait(0.5);
            Scenes.Load("system");
            app.Wait(1);

            var dock = Pixels.Of(QuarvSDK.QuarvSystemDockManager.Instance!.systemDockCanvasTransform!.Find("Bar")!);
            // At least 48 pixels must separate the two: a dock that reaches up to 100 needs the
            // pop-ups to begin at 148 or higher.
            var last = Pixels.Of(Scenes.Find("TRA005")!);

            // Pixels count up from the bottom; the dock lies under the middle of the last row.
            Assert.True(last.Bottom - dock.Top >= 48, $"The dock reaches {dock.Top:0}, the last pop-ups {last.Bottom:0}.");
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void A_narrow_camera_page_shows_the_preview_with_its_buttons()
    {
        using var app = Journey.Open(GalleryProgram.Definition);
        try
        {
            Screen.Resize(600, 900);
            app.Wait(0.5);
            Scenes.Load("camera");
            app.Wait(1);
            app.Click("Preview");
            app.Wait(0.5);
            Assert.True(app.Find("Viewfinder").ActiveInScene);
            app.AssertShows("Take a photo");
            app.AssertShows("Record");
            app.AssertShows("Photo size");
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void The_cameras_photo_and_video_buttons_look_and_act_disabled_until_a_preview_runs()
    {
        using var app = Open("camera");
        // Find returns the object that shows the text; the button component sits on it or further
        // up, so the search climbs through the parents.
        var buttons = new[] { "Take a photo", "Record", "Pause" }.Select(text => app.Find(text).GetInParents<QuarvUIPrimaryButton>()!).ToList();
        Assert.All(buttons, button => Assert.False(button.interactable));
        // The click itself goes through on a disabled button, and the missing message shows that
        // nothing came of it.
        app.Click("Take a photo");
        app.Wait(0.5);
        app.AssertDoesNotShow("Saved the photo");

        app.Click("Preview");
        app.Wait(0.5);
        Assert.All(buttons, button => Assert.True(button.interactable));
        app.Click("Take a photo");
        // Saving takes a time that is not fixed, so this waits for the message itself.
        app.WaitUntil(() => app.Shows("Saved the photo"));

        // The same button ends the preview, and the three others must go back to being disabled.
        app.Click("Preview");
        app.Wait(0.5);
        Assert.All(buttons, button => Assert.False(button.interactable));
    }

    /// <summary>
    /// Pairs each destination with both widths, so 10 pages would give 20 cases. A page added to
    /// the gallery is covered without a change here.
    /// </summary>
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
            app.Wait(0.5);
            Scenes.Load(page);
            app.Wait(1);

            AssertTextInsideAndAtLeast(new Rect(0, 0, width, 900), pixels: 12);
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    public static IEnumerable<object[]> Destinations => GalleryProgram.Definition.Destinations.Select(page => new object[] { page });

    [Theory]
    [MemberData(nameof(Destinations))]
    public void In_3D_every_page_keeps_its_text_inside_the_left_eye_and_over_11_pixels_high(string page)
    {
        using var app = Journey.Open(GalleryProgram.Definition, new SimulatorOptions { Stereo = true });
        Scenes.Load(page);
        app.Wait(1);

        // Each eye has half of the 1280×720 window; the narrowest text, 14 units, comes out above 11 pixels there.
        AssertTextInsideAndAtLeast(new Rect(0, 0, 640, 720), pixels: 11.2f);
    }

    /// <summary>
    /// Judges place by the centre of each label, and size by how far apart two points, one font
    /// size from each other, land on the screen. Measuring in pixels takes in distance, scale and
    /// the eye's share of the window.
    /// </summary>
    private static void AssertTextInsideAndAtLeast(Rect window, float pixels)
    {
        // Blank labels and those outside the Stage root are left out. The list must not be empty,
        // as a check over no labels would pass.
        var text = Sight.Labels().Where(label => label.Owner.Root.Name == "Stage" && label.Text.Trim() != "").ToList();
        Assert.NotEmpty(text);
        Assert.All(text, label =>
        {
            var center = label.Rect.Area.Center;
            var at = Sight.PixelOf(label.Owner.PointToWorld(center));
            // The second point is one font size higher in the label's own units. If the two land
            // 11.5 pixels apart, the label passes a limit of 11.2 and fails one of 12.
            var above = Sight.PixelOf(label.Owner.PointToWorld(center + new Vec2(0, label.FontSize)));
            Assert.True(window.Contains(at), $"\"{label.Text}\" lies at {at}.");
            Assert.True((above - at).Length >= pixels, $"\"{label.Text}\" is {(above - at).Length:0.0} pixels high.");
        });
    }

    [Fact]
    public void A_huge_store_is_named_at_the_foot_of_every_page()
    {
        using var data = new TempFolder("quarv-data-");
        // The store has to be in place before the gallery opens on this folder.
        HugeStore.Write(Path.Combine(data.FullName, "service", "store.json"));
        // The inner block ends the journey before the folder that it uses is disposed of.
        using (var app = Journey.Open(GalleryProgram.Definition, new SimulatorOptions { DataFolder = data.FullName }))
        {
            app.AssertShows("service/store.json could not be read");
            Scenes.Load("camera");
            app.Wait(1);
            app.AssertShows("service/store.json could not be read");
        }
    }

    /// <summary>
    /// Goes straight to a page without clicking through the index. The caller owns the journey and
    /// must dispose of it.
    /// </summary>
    private static Journey Open(string page)
    {
        var app = Journey.Open(GalleryProgram.Definition);
        Scenes.Load(page);
        app.Wait(1);
        return app;
    }
}
