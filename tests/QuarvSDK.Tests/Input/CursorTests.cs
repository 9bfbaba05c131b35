/*
 * Checks how the cursor looks, where it sits and what it does when input is recentered, switched
 * off or taken over by a modifier. Each test with an app stages its own and moves a simulated
 * mouse over it; the state is then read through Cursor and Look, which ask the running app anew
 * each time. CursorState and the animator's state are mostly compared as a pair, because the two
 * must change together. The last test needs no app: it reads the settings' descriptions from the
 * XML documentation beside the assembly.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public class CursorTests
{
    /// <summary>
    /// Fetched from the pointer manager on each use, so it needs a staged app and fails without
    /// one.
    /// </summary>
    private static QuarvCursor Cursor => QuarvPointerManager.Instance!.GetCursor()!;

    /// <summary>
    /// The name of the state the animator is in now, which shows that a change of CursorState has
    /// reached the visual.
    /// </summary>
    private static string Look => Cursor.GetInChildren<Animator>()!.StateName;

    [Fact]
    public void The_cursor_follows_hover_and_press_and_keeps_its_size_on_screen()
    {
        using var app = Journey.Stage(GazeProbe.Build);
        Assert.Equal((CursorStateEnum.Observe, "Rest"), (Cursor.CursorState, Look));
        // Measured while nothing is hit, to be compared with the size when the cursor has come
        // closer on the target.
        var farSize = PixelsPerUnit();

        app.Hover("Target");
        Assert.Equal((CursorStateEnum.ObserveHover, "Hover"), (Cursor.CursorState, Look));
        Assert.Equal(1.8, Cursor.Position.Z, 3);
        Assert.Equal(farSize, PixelsPerUnit(), 0.01);

        InputFeed.MouseDown();
        // The press and the release get up to 0.1 s to reach the cursor. Release is passing: one
        // step later the cursor is back at hover, because it is still over the target.
        app.WaitUntil(() => Cursor.CursorState == CursorStateEnum.Select, 0.1);
        InputFeed.MouseUp();
        app.WaitUntil(() => Cursor.CursorState == CursorStateEnum.Release, 0.1);
        app.Step();
        Assert.Equal(CursorStateEnum.ObserveHover, Cursor.CursorState);

        // World scale divided by the world size of one pixel at the cursor's distance. A cursor
        // that kept its world scale would give a larger result when closer.
        static float PixelsPerUnit() => Cursor.PrimaryCursorVisual!.WorldScale.X / Camera.Main!.PixelSizeAt(Cursor.Position);
    }

    [Fact]
    public void Holding_home_off_centre_recenters_once_and_leaves_the_cursor_under_the_mouse()
    {
        using var app = Journey.Stage();
        // Off centre, so that there is an angle to correct; in the middle the correction would be
        // close to none.
        app.MoveMouse(new Vec2(1000, 500));
        var stored = new List<QuarvRecenterConfigData>();
        // The recenter data leaves through a Java call as JSON. Catching it here shows what is
        // really stored, and the last record is the one that counts.
        JavaRuntime.Calling += call =>
        {
            if (call is { Method: "setRecenterData", Arguments: [string json] })
                stored.Add(Json.Read<QuarvRecenterConfigData>(json)!);
        };

        app.Hold(Key.H, 1.2);
        app.Wait(1);

        Assert.Single(app.Service.Analytics.Recent, logged => logged.Name == "xr-recenterEnd");
        Assert.InRange(Quat.Angle(stored[^1].ControllerRecenterCorrection, Quat.Identity), 15, 35);
        Assert.Equal(new Vec3(0, 0, 10), stored[^1].ControllerTargetRecenterPoint);
        // The correction must not drag the cursor away: it may lie at most 2 pixels from the
        // mouse.
        Assert.InRange(Vec2.Distance(Mouse.Position, Sight.PixelOf(Cursor.Position)), 0, 2);
    }

    [Fact]
    public void A_press_whose_release_is_missed_while_input_is_off_does_not_leave_the_cursor_pressed()
    {
        using var app = Journey.Stage();
        InputFeed.MouseDown();
        app.Step(4);

        QuarvInputManager.Instance!.PushInputDisable();
        // Released while input is off, so the cursor gets no release event. It must still be at
        // rest, not pressed, once input is back.
        InputFeed.MouseUp();
        app.Step(4);
        Assert.Equal((CursorStateEnum.Contextual, "Off"), (Cursor.CursorState, Look));

        QuarvInputManager.Instance.PopInputDisable();
        app.Step(2);
        Assert.Equal((CursorStateEnum.Observe, "Rest"), (Cursor.CursorState, Look));
    }

    [Fact]
    public void A_modifier_places_the_cursor_and_holds_its_look_until_the_pointer_leaves()
    {
        using var app = Journey.Stage(GazeProbe.Build);
        var target = app.Find("Target");
        // Twice the size, so that the modifier's offset of 0.1 has to come out as 0.2 in the
        // position below: the offset is scaled with the target.
        target.LocalScale = Vec3.One * 2;
        target.Add(new QuarvCursorModifier
        {
            SnapToCenter = true,
            CursorOffset = new Vec3(0, 0.1f, 0),
            CursorNormal = Vec3.Left,
            CursorParameters = [new("Turn", AnimatorParameter.Kind.Trigger)],
        });

        app.Hover(target);
        Assert.Equal((CursorStateEnum.Contextual, "Turn"), (Cursor.CursorState, Look));
        Assert.True(Cursor.Position == new Vec3(0, 0.2f, 2), $"{Cursor.Position}");
        // CursorNormal sets the way the cursor faces, in place of a direction taken from the hit.
        Assert.True(Cursor.Owner.Forward == Vec3.Left, $"{Cursor.Owner.Forward}");

        // Far from the target, so the modifier lets go of both the look and the place.
        app.MoveMouse(new Vec2(100, 100));
        Assert.Equal((CursorStateEnum.Observe, "Rest"), (Cursor.CursorState, Look));
    }

    [Fact]
    public void Object_and_ring_cursors_swap_their_parts_on_hover()
    {
        using var app = Journey.Stage(GazeProbe.Build);
        var (objects, rings) = (new SceneObject("Objects"), new SceneObject("Rings"));
        // The order matters to the lists of booleans below: the object cursor's rest and hover
        // parts, then the ring cursor's dot and ring.
        SceneObject[] parts = [objects.Child("Rest"), objects.Child("Hover"), rings.Child("Dot"), rings.Child("Ring")];
        objects.Add(new QuarvObjectCursor
        {
            CursorStateData = [new("Rest", CursorStateEnum.Observe, parts[0]), new("Hover", CursorStateEnum.ObserveHover, parts[1])],
        });
        rings.Add(new QuarvInteractiveMeshCursor { Dot = parts[2], Ring = parts[3] });

        app.Step(2);
        Assert.Equal([true, false, true, false], parts.Select(part => part.Active));
        Assert.Equal(3.4, rings.LocalScale.X, 2);

        // All four flip at once: each cursor shows one of its two parts and hides the other.
        app.Hover("Target");
        Assert.Equal([false, true, false, true], parts.Select(part => part.Active));
    }

    [Theory]
    [InlineData(typeof(QuarvCursor), "F:LoadPointer", "Set this in the editor to an object with a component that implements IPointerSource to tell this cursor which pointer to follow. To set the pointer programmatically, set Pointer directly.")]
    [InlineData(typeof(QuarvCursor), "F:DefaultCursorDistance", "The maximum distance the cursor can be with nothing hit")]
    [InlineData(typeof(QuarvCursor), "P:IsVisible", "Set this to specify if the Cursor should start visible or invisible in the scene.")]
    [InlineData(typeof(QuarvCursorModifier), "F:HostTransform", "Transform for which this cursor modifier applies its various properties.")]
    [InlineData(typeof(QuarvCursorModifier), "F:CursorNormal", "Direction of the cursor offset.")]
    [InlineData(typeof(QuarvCursorModifier), "F:CursorScaleOffset", "Scale of the cursor when looking at this object.")]
    [InlineData(typeof(QuarvCursorModifier), "F:SnapToCenter", "Should the cursor snap to the object.")]
    [InlineData(typeof(QuarvCursorModifier), "F:HideCursorOnFocus", "Should the cursor be hiding when this object is focused.")]
    [InlineData(typeof(QuarvCursorModifier), "F:CursorParameters", "Cursor animation parameters to set when this object is focused. Leave empty for none.")]
    [InlineData(typeof(QuarvInteractiveMeshCursor), "F:DistanceScaleFactor", "The scale factor to soften the distance scaling, we want the cursor to scale in the distance, but not disappear.")]
    [InlineData(typeof(QuarvInteractiveMeshCursor), "F:DefaultScale", "The scale both elements will be at their default state")]
    [InlineData(typeof(QuarvInteractiveMeshCursor), "F:DownScale", "The scale both elements will when pressed")]
    [InlineData(typeof(QuarvInteractiveMeshCursor), "F:UpScale", "The scale both elements will a hand is visible")]
    [InlineData(typeof(QuarvInteractiveMeshCursor), "F:ScaleTime", "Time to scale between states")]
    public void Each_cursor_setting_tells_the_app_maker_what_it_does(Type component, string setting, string description)
    {
        // The documentation file has the assembly's path with another extension. Loading throws if
        // the build has not written it.
        var docs = XDocument.Load(Path.ChangeExtension(component.Assembly.Location, ".xml"));
        // Puts the type between the kind and the member: "F:LoadPointer" becomes "F:", the full
        // type name, a dot and "LoadPointer". Single then fails if a setting is undocumented or
        // renamed.
        var name = $"{setting[..2]}{component.FullName}.{setting[2..]}";
        var summary = docs.Descendants("member").Single(member => (string?)member.Attribute("name") == name).Element("summary")!;

        // Line breaks and indentation in the source comment end up in the summary, so runs of
        // white space are folded to one space before comparing.
        Assert.Equal(description, Regex.Replace(summary.Value, @"\s+", " ").Trim());
    }
}
