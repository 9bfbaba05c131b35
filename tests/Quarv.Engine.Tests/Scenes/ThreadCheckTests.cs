/*
 * Checks that scene changes are refused away from the main thread while the engine runs, and
 * allowed once it has shut down. The constructor launches a scene that fills the shared fields,
 * Make performs one change chosen by name, and OnAnotherThread runs it elsewhere and returns what
 * it threw. Both tests draw on the Changes table, so a new row needs a matching case in Make.
 */
using Quarv.Engine.UI;

namespace Quarv.Engine.Tests;

public sealed class ThreadCheckTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private SceneObject lamp = null!;
    private SceneObject holder = null!;
    private Label label = null!;

    /// <summary>
    /// The builder runs during Launch, so the three fields are set before a test body uses them.
    /// </summary>
    public ThreadCheckTests() => engine.Launch(new Scene("first", () =>
    {
        lamp = new SceneObject("Lamp");
        holder = new SceneObject("Holder");
        label = lamp.Add<Label>();
    }));

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The second value is the member the message must name, which may differ from the one Make
    /// calls: Turn is reported as LocalRotation, and Position as LocalPosition.
    /// </summary>
    public static TheoryData<string, string> Changes => new()
    {
        { "new", "new SceneObject" },
        { "name", "SceneObject.Name" },
        { "active", "SceneObject.Active" },
        { "turn", "SceneObject.LocalRotation" },
        { "move", "SceneObject.LocalPosition" },
        { "parent", "SceneObject.SetParent" },
        { "add", "SceneObject.Add" },
        { "destroy", "SceneObject.Destroy" },
        { "enable", "Label.Enabled" },
        { "text", "Label.Text" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_scene_from_another_thread_throws_and_names_the_way_to_the_main_thread(string change, string member)
    {
        var failure = Assert.IsType<InvalidOperationException>(OnAnotherThread(() => Make(change)));

        Assert.StartsWith($"{member} was used on thread ", failure.Message);
        Assert.Contains("MainThreadDispatcher.Execute", failure.Message);
        // The check has to come before the change, so the lamp and label must still hold their
        // initial values.
        Assert.Equal(("Lamp", true, "", Vec3.Zero), (lamp.Name, lamp.Active, label.Text, lamp.Position));
    }

    [Fact]
    public void The_main_thread_changes_it_freely_and_after_shutdown_any_thread_may()
    {
        // "destroy" comes before "enable" and "text" in the table, which works because destruction
        // waits for the step below.
        foreach (var change in Changes.Select(row => (string)row[0]))
            Make(change);
        engine.Step();

        engine.Dispose();
        Assert.Null(OnAnotherThread(() => new SceneObject("Later").Turn(new Vec3(0, 30, 0))));
    }

    /// <summary>
    /// An exception that escaped the thread would end the test process, so it is caught and handed
    /// back. Join makes sure that it has been stored before it is read; null means that nothing was
    /// thrown.
    /// </summary>
    private static Exception? OnAnotherThread(Action action)
    {
        Exception? caught = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                caught = exception;
            }
        });
        thread.Start();
        thread.Join();
        return caught;
    }

    private void Make(string change)
    {
        switch (change)
        {
            case "new": _ = new SceneObject("Stray"); break;
            case "name": lamp.Name = "Other"; break;
            case "active": lamp.Active = false; break;
            case "turn": lamp.Turn(new Vec3(0, 30, 0)); break;
            case "move": lamp.Position = Vec3.One; break;
            case "parent": lamp.SetParent(holder); break;
            case "add": lamp.Add<Label>(); break;
            case "destroy": lamp.Destroy(); break;
            case "enable": label.Enabled = false; break;
            // This also takes any name without a case of its own, so a misspelt row would change
            // the text instead of failing here.
            default: label.Text = "From a thread"; break;
        }
    }
}
