/*
 * Checks how ServiceCallbacks and Hearing carry a callback raised on a service thread over to the
 * main thread, and how subscriptions end. Tests attach to the static field callback, raise it
 * through RaiseFromAnotherThread, and then step the engine, since handlers run only in the
 * dispatcher's drain.
 */
namespace QuarvSDK.Tests;

public sealed class ServiceCallbackTests : IDisposable
{
    private static Action<int>? callback;
    private static Action<int>? relayed;

    private readonly EngineHarness engine = new();

    public ServiceCallbackTests() => SceneObject.Build("SDK", root =>
    {
        root.Add<QuarvLifecycle>();
        root.Add<MainThreadDispatcher>();
    });

    /// <summary>
    /// The fields are static and outlive the test instance, so they are cleared to keep handlers
    /// from reaching the next test.
    /// </summary>
    public void Dispose()
    {
        (callback, relayed) = (null, null);
        engine.Dispose();
    }

    [Fact]
    public void A_handler_that_captures_a_local_leaves_nothing_behind_and_is_heard_once_on_the_main_thread()
    {
        var heard = new List<string>();
        IDisposable Subscribe()
        {
            // Capturing a local gives each call its own closure, so unsubscribing has to use the
            // very delegate that was attached.
            var label = $"heard #{heard.Count}";
            return ServiceCallbacks.Hear(() => ref callback, value => heard.Add($"{label} {value} main: {MainThread.IsCurrent}"));
        }

        var first = Subscribe();
        first.Dispose();
        using var second = Subscribe();
        // Disposing a second time must not remove the other subscription.
        first.Dispose();

        Assert.Single(callback!.GetInvocationList());
        RaiseFromAnotherThread(7);
        Assert.Empty(heard);
        engine.Step();
        Assert.Equal(["heard #0 7 main: True"], heard);

        second.Dispose();
        Assert.Null(callback);
    }

    [Fact]
    public void The_same_handler_heard_twice_is_two_subscriptions_that_leave_one_at_a_time()
    {
        var heard = 0;
        void Count(int _) => heard++;
        // Both subscriptions wrap the same method, so each Dispose may take away only one.
        var (first, second) = (ServiceCallbacks.Hear(() => ref callback, Count), ServiceCallbacks.Hear(() => ref callback, Count));

        first.Dispose();
        RaiseFromAnotherThread(1);
        engine.Step();
        Assert.Equal(1, heard);

        second.Dispose();
        Assert.Null(callback);
    }

    [Fact]
    public void A_relay_asks_on_arrival_whether_to_pass_a_callback_on_and_stops_at_once_when_told()
    {
        var (heard, admitted) = (new List<int>(), false);
        relayed += heard.Add;
        var hearing = new Hearing();
        hearing.Set(on: true, hear => hear.Relay(() => ref callback, () => ref relayed, () => admitted));

        // Not admitted when 1 arrives, though admitted by the time the engine steps: asking only
        // then would give 1 and 2.
        RaiseFromAnotherThread(1);
        admitted = true;
        RaiseFromAnotherThread(2);
        // Already on, so this second Set must not call its delegate, which would throw.
        hearing.Set(on: true, _ => throw new InvalidOperationException("heard twice"));
        engine.Step();
        hearing.Stop();
        RaiseFromAnotherThread(3);
        engine.Step();

        Assert.Equal([2], heard);
        Assert.Null(callback);
    }

    private static void RaiseFromAnotherThread(int value)
    {
        // After the last subscription has gone the field is null, and raising it does nothing.
        var service = new Thread(() => callback?.Invoke(value));
        service.Start();
        service.Join();
    }
}
