/*
 * Changes the state of the simulated hardware, such as battery, tracking, controller or
 * connection, and checks which card appears as a result. Where the user answers, the test clicks
 * the card and looks at what returns afterwards or what reaches the service. AssertCard waits for
 * things to settle before it compares the one visible card.
 */
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.UI;

namespace QuarvSDK.Tests;

/// <summary>From the simulated hardware to a card, and from the user's answer back to the service.</summary>
public sealed class PopUpJourneyTests : IDisposable
{
    private readonly Journey app = Journey.Stage();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_battery_warning_gives_way_to_a_killed_service_returns_and_goes_when_charging_starts()
    {
        // Lets the toast of the first start go away, since it is a card too and would be counted.
        app.Wait(4);
        app.Service.Platform.Battery = 20;
        AssertCard("PLA000");
        app.Service.Connection.Kill();
        AssertCard("DES002");

        // The controller's buttons come through the service, so nothing can be pressed until it is back.
        app.Service.Connection.Restore();
        // The service being back does not close the card. It has to be answered, and only then
        // does the battery warning that it displaced return.
        AssertCard("DES002");
        app.Click("Okay");
        AssertCard("PLA000");
        app.Service.Platform.IsCharging = true;
        AssertCard(null);
    }

    [Fact]
    public void The_card_after_a_cast_stays_away_once_the_user_has_ticked_it_off()
    {
        CastAndStop();
        AssertCard("INA023");
        app.Click("Don't show this again");
        app.Click("Okay");
        AssertCard(null);
        // The choice is kept by the casting service, which is where the second cast finds it.
        Assert.Contains("DontShowAgainStopCast", app.Service.Casting.getUIData());

        CastAndStop();
        AssertCard(null);
    }

    [Fact]
    public void Each_mishap_of_the_hardware_brings_up_its_own_card()
    {
        // The order matters, because several causes need the state left by the one before:
        // batteries only fall, and a disconnect gives INA001 for the first controller but INA010
        // once a phone is connected.
        var service = app.Service;
        (string Id, Action Cause)[] mishaps =
        [
            ("DEA002", () => service.Device.Fail(2)),
            ("DEA032", () => service.Device.Fail(32)),
            ("DEA064", () => service.Device.Fail(64)),
            ("DEA130", () => service.Device.IsVirtualReality = true),
            ("DEA129", () => service.Device.IsVirtualReality = false),
            ("TRA004", () => service.Tracking.Fail(4)),
            ("PLA001", () => service.Platform.Battery = 15),
            ("PLA002", () => service.Platform.Battery = 5),
            ("INA002", () => service.Controller.Battery = 20),
            ("INA003", () => service.Controller.Battery = 10),
            ("INA004", () => service.Controller.Battery = 5),
            ("INA001", service.Controller.Disconnect),
            ("INA008", () => service.Controller.Connect(ControllerKind.Phone)),
            ("INA010", service.Controller.Disconnect),
            ("INA019", () => InputFeed.GamepadConnected("Pad")),
            ("INA020", () => InputFeed.GamepadDisconnected("Pad")),
            ("DES003", service.Connection.FailToBind),
        ];
        // Starts from a known mode, so that setting it to true in the list is a real change.
        service.Device.IsVirtualReality = false;
        app.Wait(4);
        var missed = new List<string>();
        foreach (var (id, cause) in mishaps)
        {
            // Clears what the previous cause left behind, so that an older card cannot affect the
            // next one.
            QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP!();
            cause();
            app.Wait(1.2);
            if (!PopUpService.Instance.IsPopupStillTracked(id))
                missed.Add(id);
        }

        Assert.Empty(missed);
    }

    private void CastAndStop()
    {
        app.Service.Casting.RequestStart();
        app.WaitUntil(() => app.Shows("Casting started"));
        app.Wait(6);
        app.Click("Dock Stop casting");
    }

    /// <summary>
    /// Null means that no card may be showing. Two cards at once make SingleOrDefault throw.
    /// </summary>
    private void AssertCard(string? id)
    {
        app.Wait(1);
        Assert.Equal(id, Scenes.FindAll<CardData>().SingleOrDefault()?.cardID);
    }
}
