/*
 * Runs the anatomy viewer in the simulator, one scene at a time, and checks what a user would see:
 * label placement while the model turns, and the notices that name damaged or missing content.
 * Each test opens a Journey on the viewer's definition, and the failure tests first prepare a
 * temporary content or data folder, because the app is pointed at it when it opens. Control then
 * goes through the Journey, which finds objects by name, clicks, waits and reports the current
 * scene. Several tests end by clicking on to another scene, which shows that the fault did not
 * stop the app.
 */
using Quarv.Simulator;
using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer.Tests;

public class StageTests
{
    [Theory]
    [InlineData("heart", false)]
    [InlineData("heart", true)]
    [InlineData("brain", false)]
    [InlineData("muscles", true)]
    [InlineData("vessels", false)]
    [InlineData("skeleton", false)]
    public void Labels_keep_to_their_structures_and_never_overlap_or_cross_however_the_model_is_turned(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        var board = Scenes.Find<LabelBoard>()!;
        // Collects callouts across all the poses, since a label hidden in one pose may appear in
        // another; the checks after the loop depend on the union.
        var seen = new HashSet<Callout>();

        // Twelve poses. The tilt is yaw % 90 - 30, so it cycles through -30, 0 and 30 as yaw goes
        // 0, 30, 60, and starts again at 90.
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            // Long enough for a label that moves to another anchor of its structure to get there.
            app.Find("Pose").LocalRotation = Quat.Euler(yaw % 90 - 30, 0, 0) * Quat.Euler(0, yaw, 0);
            app.Wait(0.8);
            // Side is 0 for a callout that is not shown; otherwise its sign gives the direction in
            // which the label extends from its slot.
            var shown = board.Callouts.Where(callout => callout.Side != 0).ToList();
            seen.UnionWith(shown);
            foreach (var callout in shown)
            {
                // The angle is between the two positions taken as directions from the origin, so
                // the dot may lie nearer or farther than its anchor as long as both are on the
                // same line.
                Assert.InRange(Vec3.Angle(callout.Root.Find("Dot")!.Position, callout.Anchor.Position), 0, 0.05f);
                Assert.True(board.Area.Grown(1).Contains(callout.Slot + Vec2.Right * (callout.Side * callout.Width)));
                // Only labels on the same side are compared: their slots must be at least one
                // label height apart, and their lines must not cross.
                Assert.DoesNotContain(shown, other => other != callout && other.Side == callout.Side
                    && (MathF.Abs(other.Slot.Y - callout.Slot.Y) < Callout.Height || CalloutColumn.Cross(callout, other)));
            }
        }

        // The brain's inner face shows only once the other half is off.
        Assert.Empty(board.Callouts.Except(seen).Select(callout => callout.Root.Name).Except(["Corpus callosum", "Thalamus"]));
        Assert.InRange(seen.Count, 6, 15);
    }

    [Theory]
    [InlineData("brain")]
    [InlineData("heart")]
    [InlineData("vessels")]
    [InlineData("body")]
    [InlineData("heart-intro")]
    public void A_damaged_model_and_a_missing_clip_are_named_and_the_way_back_still_works(string scene)
    {
        // Disposal runs in reverse order of declaration, so the app closes before its content
        // folder goes.
        using var content = new TempFolder("quarv-content-");
        foreach (var topic in Topic.WithOwnModel)
            File.WriteAllText(Path.Combine(content.CreateSubdirectory("Models").FullName, $"{topic.Key}.glb"), "not a model");
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, ContentFolder = content.FullName });

        app.AssertShows(".glb");
        // The folder holds nothing but Models, so the clip is missing for every scene tried here.
        app.AssertShows($"Narration/{scene}.ogg");
        app.Click("Menu");

        Assert.Equal("menu", app.Scene);
    }

    [Fact]
    public void A_model_whose_nodes_hold_each_other_is_named_as_damaged_and_the_scene_goes_on()
    {
        using var content = ContentCopy.Without("Models");
        // This is well-formed JSON, so parsing alone does not reject it. Node 0 has child 1 and
        // node 1 has child 0, so a walk that did not check for repeats would go 0, 1, 0, 1 without
        // end.
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("Models").FullName, "heart.glb"),
            """{"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"children":[1]},{"children":[0]}]}""");
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "heart", ContentFolder = content.FullName });

        app.Wait(1);
        app.AssertShows("Models/heart.glb is missing or damaged");
        Assert.True(app.Engine.Logged("heart.glb is damaged: "));
        Assert.Equal(0, Log.ExceptionCount);
        app.Click("Menu");
        Assert.Equal("menu", app.Scene);
    }

    [Fact]
    public void Notices_draw_over_the_model_its_labels_and_the_laser()
    {
        using var content = ContentCopy.Without(Path.Combine("Narration", "heart.ogg"));
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "heart", ContentFolder = content.FullName });

        app.AssertShows("Narration/heart.ogg is missing or damaged.");
        var notices = app.Find("Complaint").GetInParents<Canvas>()!;
        var labels = app.Find("Callouts").Get<Canvas>()!;
        Assert.True(notices.OnTop);
        // Tuples compare the layer first and the order only on a tie, so (1, 0) ranks above (0,
        // 50).
        Assert.True((notices.SortingLayer, notices.SortingOrder).CompareTo((labels.SortingLayer, labels.SortingOrder)) > 0);
    }

    [Fact]
    public void A_damaged_picture_is_named_once_and_its_tile_shows_the_organs_icon()
    {
        // Everything else is as shipped, so that the notice names the picture alone and covers no tile.
        using var content = ContentCopy.Without(Path.Combine("Pictures", "heart.png"));
        // Writing the file back as text makes the picture damaged rather than absent.
        File.WriteAllText(Path.Combine(content.FullName, "Pictures", "heart.png"), "not a picture");
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "menu", ContentFolder = content.FullName });

        var complaint = app.Find("Complaint").GetInChildren<Label>()!.Text;
        // One mention splits the text into two pieces, leaving one after the skip; no mention
        // leaves none and two leave two, and both fail.
        Assert.Single(complaint.Split("Pictures/heart.png").Skip(1));
        Assert.True(app.Engine.Logged("Pictures/heart.png is damaged"));
        var tile = app.Find("Heart").GetInParents<QuarvUIPrimaryButton>()!.Owner;
        Assert.Same(Icons.Heart, tile.Find("Frame/Picture")!.Require<Picture>().Sprite);

        app.Click("Heart");
        Assert.Equal("heart", app.Scene);
    }

    [Fact]
    public void Huge_stores_and_damaged_music_are_named_in_every_scene_and_the_program_goes_on()
    {
        using TempFolder data = new("quarv-data-"), content = ContentCopy.Without("Sounds");
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("Sounds").FullName, "music.ogg"), "not music");
        HugeStore.Write(Path.Combine(data.FullName, Preferences.FileName));
        HugeStore.Write(Path.Combine(data.FullName, "service", "store.json"));

        // The block closes the app before the data folder is inspected below.
        using (var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "menu", DataFolder = data.FullName, ContentFolder = content.FullName }))
        {
            AssertAllThreeAreNamed(app);
            app.Click("Heart");
            Assert.Equal("heart", app.Scene);
            AssertAllThreeAreNamed(app);
            Assert.Equal(0, Log.ExceptionCount);
        }

        // One file for each of the two huge stores; the search is recursive because one of them is
        // in the service subfolder.
        Assert.Equal(2, Directory.GetFiles(data.FullName, "*.damaged", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// Expects exactly three lines in any order, so an extra notice fails too. Matching by prefix
    /// leaves the rest of each line free to change.
    /// </summary>
    private static void AssertAllThreeAreNamed(Journey app)
    {
        var complaint = app.Find("Complaint").GetInChildren<Label>()!.Text.Split('\n');
        Assert.Equal(3, complaint.Length);
        Assert.Contains(complaint, line => line.StartsWith("Sounds/music.ogg is missing or damaged, so there is no music."));
        Assert.Contains(complaint, line => line.StartsWith("preferences.json could not be read"));
        Assert.Contains(complaint, line => line.StartsWith("service/store.json could not be read"));
    }
}
