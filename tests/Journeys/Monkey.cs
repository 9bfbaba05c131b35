/*
 * Feeds the app random input and hardware events to see what it survives. The constructor spreads
 * a weighted table of moves into a flat array, Step plays one of them and runs a few frames, and
 * TidyUp is for the end of a run, when the app should be usable again. Every random choice comes
 * from the one seeded Random, so adding, removing or reordering a move or a draw changes what each
 * seed does.
 */
namespace Journeys;

/// <summary>A user and a set of hardware that do things at random, the same things for the same seed.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// One move presses a random key of these and another releases them all, so a key added here is
    /// also let go again.
    /// </summary>
    private static readonly Key[] Keys = [Key.H, Key.V, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down, Key.Return, Key.Backspace, Key.Space, Key.Minus];

    private readonly Journey app;
    private readonly Random random;
    private readonly Action[] moves;

    public Monkey(Journey app, int seed)
    {
        (this.app, random) = (app, new Random(seed));
        // Recoveries outweigh their mishaps, such as 10 for resuming against 1 for pausing, so the
        // app is not stuck in a broken state for most of a run. A choice listed twice in Pick is
        // twice as likely. Scene loads start at index 1, which leaves out the first scene.
        var service = app.Service;
        (int Weight, Action Move)[] table =
        [
            (30, () => InputFeed.MouseTo(Screen.Size * new Vec2(random.NextSingle(), random.NextSingle()))),
            (30, PointAtSomeText),
            (30, () => Tap(MouseButton.Left)),
            (3, () => Tap(Pick(MouseButton.Right, MouseButton.Middle))),
            (8, () => InputFeed.MouseDown()),
            (12, () => InputFeed.MouseUp()),
            (5, () => InputFeed.Wheel(Vec2.Up * Pick(-1, 1))),
            (5, () => InputFeed.KeyDown(Pick(Keys))),
            (10, () => Array.ForEach(Keys, InputFeed.KeyUp)),
            (4, () => InputFeed.Text(Pick("a", "é", "😀", "<b>"))),
            (3, () => Scenes.Load(random.Next(1, Scenes.All.Count))),
            (1, () => Screen.Resize(random.Next(300, 2000), random.Next(300, 1200))),
            (1, () => service.Connection.Fail(Pick(1, 2, 3))),
            (6, service.Connection.Restore),
            (1, () => App.SetPaused(true)),
            (10, () => App.SetPaused(false)),
            (3, () => service.Controller.Connect(Pick(ControllerKind.None, ControllerKind.Physical, ControllerKind.Physical, ControllerKind.Phone))),
            (1, () => InputFeed.GamepadConnected("Pad")),
            (3, UnplugGamepads),
            (1, () => service.Device.Disconnect()),
            (3, service.Device.Connect),
            (1, () => service.Display.IsStereo ^= true),
            (1, () => service.Device.IsVirtualReality ^= true),
            (2, () => service.Controller.Battery = random.Next(101)),
            (2, () => service.Platform.Battery = random.Next(101)),
            (1, () => service.Platform.IsCharging ^= true),
            (1, () => service.Voice.Say("left lung")),
            (1, () => service.Casting.RequestStart(Pick([.. service.Casting.Backgrounds]))),
            (2, service.Casting.RequestStop),
            (1, () => service.Tracking.Fail(Pick([.. service.Tracking.Errors.Values]))),
        ];
        // Each move is repeated by its weight, so a plain uniform pick honours the table: the
        // weights add up to 182, and a weight of 30 comes up about once in six steps.
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>One move and one to three frames, now and then very slow ones.</summary>
    public void Step()
    {
        Pick(moves)();
        // One step in fifty uses frames of 0.4 seconds, so it can cover up to 1.2 seconds.
        app.Engine.Step(random.Next(1, 4), random.Next(50) == 0 ? 0.4 : EngineHarness.FrameTime);
    }

    /// <summary>Lets go of everything, and puts the hardware back as it is at launch.</summary>
    public void TidyUp()
    {
        InputFeed.ReleaseAll();
        UnplugGamepads();
        App.SetPaused(false);
        Screen.Resize(1280, 720);
        // The connection comes back and settles before casting, device and controller are reset,
        // since all of these belong to the service being restored.
        app.Service.Connection.Restore();
        Settle();
        app.Service.Casting.RequestStop();
        app.Service.Device.Connect();
        app.Service.Display.IsStereo = false;
        app.Service.Controller.Battery = app.Service.Platform.Battery = 100;
        app.Service.Controller.Connect(ControllerKind.Physical);
        Settle();

        // A recenter undoes the head's yaw, but not its pitch.
        var pitch = Scalar.AngleBetween(0, app.Service.Tracking.Head.Angles.X);
        // The sign chooses the key and the size the time, at 60 degrees a second: a pitch of 30
        // holds Up for half a second.
        app.Hold(pitch > 0 ? Key.Up : Key.Down, MathF.Abs(pitch) / 60);
    }

    /// <summary>
    /// The names are copied first, so that disconnecting cannot disturb the list being walked.
    /// </summary>
    private static void UnplugGamepads() => Gamepads.Names.ToList().ForEach(InputFeed.GamepadDisconnected);

    private static void Tap(MouseButton button)
    {
        InputFeed.MouseDown(button);
        InputFeed.MouseUp(button);
    }

    private void Settle()
    {
        // Four rounds of flushing and running a second, so that work which one round causes in the
        // service is flushed by the next.
        for (var second = 0; second < 4; second++)
        {
            app.Service.Flush();
            app.Wait(1);
        }
    }

    private void PointAtSomeText()
    {
        // Without a label or a camera the move does nothing, and Pick is never given an empty
        // array, on which it would throw.
        if (Sight.Labels().ToArray() is [_, ..] labels && Camera.Showing(Screen.Size / 4) is { } eye)
            InputFeed.MouseTo(eye.WorldToScreen(Sight.CenterOf(Pick(labels).Owner)).XY);
    }

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
