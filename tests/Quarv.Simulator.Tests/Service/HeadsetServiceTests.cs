/*
 * Drives the simulated headset service through its callbacks and its files. A test starts a
 * service, registers a Listener that turns callbacks into lines of the heard queue, and compares
 * the queue with the expected order. The queue is concurrent because callbacks arrive on threads
 * other than the test's. Ready and error reports are awaited by stepping the engine, while a
 * free-running service sends display callbacks without a frame. The store and the analytics log
 * are checked through the files they leave in the service's folder.
 */
using System.Collections.Concurrent;
using Quarv.Simulator.Service;

namespace Quarv.Simulator.Tests;

public sealed class HeadsetServiceTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly ConcurrentQueue<string> heard = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ready_comes_once_between_frames_even_if_the_program_registers_again_on_hearing_it(bool stepped)
    {
        var connection = HeadsetService.Start(new ServiceOptions { Stepped = stepped }).Connection;
        var mainThread = Thread.CurrentThread;
        var core = new Listener("CoreCallback", heard);
        // Registers again from inside the callback. IsReady is still false here, so it turns true
        // only after the listener has been told.
        core.Ready = () =>
        {
            Assert.NotSame(mainThread, Thread.CurrentThread);
            Assert.False(connection.IsReady);
            connection.unregisterCallback(core);
            connection.registerCallback(core);
        };

        connection.registerCallback(core);
        // Registering alone reports nothing in either mode; it takes a frame.
        Assert.Empty(heard);
        engine.Step();
        Assert.True(connection.IsReady);
        // Five more frames give a second "ready" the time to arrive, if the new registration
        // caused one.
        engine.Step(5);

        Assert.Equal(["ready"], heard);
    }

    [Fact]
    public void A_killed_service_forgets_the_api_callbacks_and_reports_its_death_before_its_return()
    {
        var service = HeadsetService.Start(new ServiceOptions { Stepped = true });
        service.Connection.registerCallback(new Listener("CoreCallback", heard));
        service.Display.registerCallback(new Listener("display.DisplayCallback", heard));
        engine.Step();

        // All three calls come before the next frame. The core listener survives the kill and
        // hears the death, then the return, while the display listener is forgotten, so no
        // "brightness 35" follows.
        service.Connection.Kill();
        service.Connection.Restore();
        service.Display.setBrightness(35, null);
        engine.Step();

        Assert.Equal(["ready", "error 2", "ready"], heard);
    }

    [Fact]
    public void Without_the_companion_app_the_service_reports_that_instead_of_ready()
    {
        var connection = HeadsetService.Start().Connection;
        // The app has to be gone before the listener registers, since registering is what sets off
        // the report.
        connection.RemoveCompanionApp();

        connection.registerCallback(new Listener("CoreCallback", heard));
        engine.Step(5);

        Assert.Equal(["error 1"], heard);
        Assert.False(connection.IsReady);
    }

    [Fact]
    public void A_free_running_service_calls_back_in_order_without_any_frame()
    {
        var display = HeadsetService.Start().Display;
        display.registerCallback(new Listener("display.DisplayCallback", heard));

        for (var brightness = 0; brightness < 100; brightness++)
            display.setBrightness(brightness, null);

        // The callbacks come from another thread, so the test polls for all hundred before it
        // compares their order.
        Assert.True(SpinWait.SpinUntil(() => heard.Count == 100, TimeSpan.FromSeconds(30)));
        Assert.Equal(Enumerable.Range(0, 100).Select(brightness => $"brightness {brightness}"), heard);
        // The listener's class name must be the one this service expects; "device." in place of
        // "display." is refused at registration.
        Assert.Throws<ArgumentException>(() => display.registerCallback(new Listener("device.DisplayCallback", heard)));
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void An_analytics_log_that_is_not_a_file_is_not_written_and_the_event_still_counts(string kind)
    {
        using var service = HeadsetService.Start();
        using var held = NotAFile.Make(kind, service.Analytics.LogPath);

        NotAFile.Promptly(() => service.Analytics.writeEvent("tap", "{}"));

        Assert.Equal("tap", Assert.Single(service.Analytics.Recent).Name);
        // The same wording is expected for each kind, so NotAFile.Kinds may only hold kinds that
        // are reported this way.
        Assert.Equal(
            [$"Analytics cannot be written to service/analytics.log in {service.Folder}: a pipe, a device or a socket is in its place. Events of this run are not kept."],
            FileNotices.All);
    }

    [Fact]
    public void An_analytics_log_that_links_to_a_file_outside_the_service_folder_gets_no_event()
    {
        using var service = HeadsetService.Start();
        var victim = NotAFile.LinkOut(service.Analytics.LogPath);

        service.Analytics.writeEvent("tap", "{}");

        Assert.Equal("precious", File.ReadAllText(victim));
        File.Delete(victim);
        Assert.Equal(
            [$"Analytics cannot be written to service/analytics.log in {service.Folder}: a link to a file outside that folder is in its place. Events of this run are not kept."],
            FileNotices.All);
    }

    [Fact]
    public void Flags_outlast_a_restart_until_the_user_connects_by_hand_and_a_damaged_store_is_set_aside()
    {
        const string Key = SystemUIDisplayState.VIRTUAL_CONTROLLER_CONNECTED_SHOWN;
        // Each block ends one service before the next starts, so what the next one knows can only
        // come from the store.
        using (var first = HeadsetService.Start())
        {
            first.Connection.setSystemUIDisplayState(Key, SystemUIDisplayState.STATE_YES);
            first.Controller.IsLeftHanded = true;
        }

        using (var second = HeadsetService.Start())
        {
            Assert.Equal((1, true), (second.Connection.getSystemUIDisplayState(Key), second.Controller.IsLeftHanded));
            // Connecting by hand takes the flag from 1 back to 0.
            second.Controller.Connect(ControllerKind.Phone);
            Assert.Equal(0, second.Connection.getSystemUIDisplayState(Key));
            // The store is damaged while the second service is still open, so the test also relies
            // on its closing not to write the store anew.
            File.WriteAllText(Path.Combine(second.Folder, "store.json"), "{oops");
        }

        using var third = HeadsetService.Start();
        // With the store unreadable the setting falls back to false, and the damaged text is kept
        // under another name.
        Assert.False(third.Controller.IsLeftHanded);
        Assert.Equal("{oops", File.ReadAllText(Path.Combine(third.Folder, "store.json.damaged")));
        Assert.StartsWith("service/store.json could not be read", FileNotices.All.Single());
    }

    private sealed class Listener(string name, ConcurrentQueue<string> heard) : JavaListener(HeadsetService.Package + name)
    {
        public Action? Ready { get; set; }

        public void onServiceError(int error) => heard.Enqueue($"error {error}");

        public void onBrightnessChange(int brightness) => heard.Enqueue($"brightness {brightness}");

        public void onServiceReady()
        {
            heard.Enqueue("ready");
            // The bound ends the chain: if each new registration brought another "ready", the
            // fifth would stop it and the test would fail on the queue instead of looping.
            if (heard.Count < 5)
                Ready?.Invoke();
        }
    }
}
