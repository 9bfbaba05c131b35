/*
 * Looks for damage that shows only after long or rough use. One test lets a Monkey act for Steps
 * steps, clears what it left open and checks that an ordinary click still changes the scene.
 * Another tours the scenes and compares a Census, the memory in use and the surviving scene roots
 * with a baseline. The last kills a saving process at varied moments and opens its data folder
 * with a new engine.
 */
using System.Reflection;
using Gallery;
using QuarvSDK.InputModule;

namespace Journeys;

public class EnduranceTests
{
    /// <summary>
    /// Falls back to 3,000 when the variable is unset or not a number; zero or less parses and
    /// gives no steps.
    /// </summary>
    private static int Steps => int.TryParse(Environment.GetEnvironmentVariable("QUARV_MONKEY_STEPS"), out var steps) ? steps : 3_000;

    [Theory]
    [InlineData(false, HeadsetModel.Glasses, 1)]
    [InlineData(false, HeadsetModel.Viewer, 2)]
    [InlineData(true, HeadsetModel.Glasses, 3)]
    public void After_random_use_and_random_faults_a_click_still_works(bool gallery, HeadsetModel device, int seed)
    {
        // Not stepped: the service calls back whenever its own thread gets to it.
        using var app = new Journey(gallery ? GalleryProgram.Definition : Viewer.Definition, new SimulatorOptions { Device = device });
        var monkey = new Monkey(app, seed);

        for (var step = 0; step < Steps && Log.ExceptionCount == 0; step++)
            monkey.Step();
        // Pop-ups and dialogs go before the scene is loaded, since one left open could cover the
        // target of the final click.
        monkey.TidyUp();
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP?.Invoke();
        QuarvSDKDialogueManager.Instance!.Hide();
        Scenes.Load(gallery ? "buttons" : "heart");
        app.Hold(Key.H, 1.5);
        app.Wait(1);
        app.Click(gallery ? "Gallery" : "Menu");

        Assert.Equal(gallery ? "index" : "menu", app.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_hundred_scene_changes_leave_nothing_behind(bool gallery)
    {
        var program = gallery ? GalleryProgram.Definition : Viewer.Definition;
        using var app = Journey.Open(program);
        var tour = program.Destinations;
        // Weak references, so that this list does not itself keep the old scenes alive.
        var left = new List<WeakReference>();

        // The first rounds fill the caches, and outlast the start-up's toasts.
        Visit(tour.Count * 3);
        app.Wait(10);
        var (before, memory) = (Census(), GC.GetTotalMemory(forceFullCollection: true));
        // Whole tours, so that the count ends on the same scene as the baseline. With 7
        // destinations, 200 / 7 + 1 is 29 tours, or 203 visits.
        Visit((200 / tour.Count + 1) * tour.Count);

        Assert.Equal(before, Census());
        // Limits growth to 2,000,000 bytes and lets memory shrink freely. The forced collection
        // also clears unheld roots before they are counted below.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, 2_000_000);

        // A few may be remembered as "the last one"; whatever held them all would hold their textures and meshes too.
        Assert.InRange(left.Count(root => root.IsAlive), 0, 8);

        void Visit(int scenes)
        {
            for (var i = 0; i < scenes; i++)
            {
                // Roots are noted before the load, while the scene about to be left still has
                // them.
                left.AddRange(Scenes.Roots.Where(root => !root.SurvivesSceneLoads).Select(root => new WeakReference(root)));
                Scenes.Load(tour[i % tour.Count]);
                app.Step(4);
            }

            app.Wait(1);
        }
    }

    [Fact]
    public void Killing_a_process_while_it_saves_leaves_readable_preferences()
    {
        for (var round = 0; round < 8; round++)
        {
            using var saver = new RunningProgram("SaveLoop", display: null);
            saver.WaitFor("the first save", () => saver.Read("started") != "");
            // Moves the kill from 0 to 49 ms after the first save was seen, so the rounds strike
            // at different points of a save.
            Thread.Sleep(7 * round);
            saver.Kill();

            using var engine = new EngineHarness(new AppSettings { DataFolder = saver.PathOf("") });
            Assert.Equal(1_000_000, Preferences.Get("ballast", "").Length);
            Assert.Empty(Directory.GetFiles(saver.PathOf(""), "*.tmp"));
        }
    }

    /// <summary>How many objects there are, and how many handlers on every static event of the engine and the SDK.</summary>
    private static Dictionary<string, int> Census()
    {
        // Open generic types are skipped because their static fields cannot be read without type
        // arguments. A field without handlers counts as 0 and keeps its key, so a handler added
        // later shows up as a difference.
        var counts = new[] { typeof(SceneObject).Assembly, typeof(QuarvManager).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
            .ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
        counts["objects"] = Scenes.Objects(includeInactive: true).Count();
        counts["global listeners"] = QuarvInputManager.Instance!.GlobalListeners.Count;
        return counts;
    }
}
