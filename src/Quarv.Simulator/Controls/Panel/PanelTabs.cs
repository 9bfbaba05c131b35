/*
 * Puts together the panel's tabs: the controls first, the pop-ups last, and between them those
 * that fit the simulated hardware. Each tab holds a function that fills its page when called, so
 * nothing is built here.
 */
namespace Quarv.Simulator.Controls;

/// <summary>Which tabs the panel has on each platform.</summary>
internal static class PanelTabs
{
    public static PanelTab[] For(Simulation simulation) =>
    [
        new("Controls", page => ControlsPage.Build(page, simulation)),
        .. Hardware(simulation),
        new("Pop-ups", PopUpsPage.Build),
    ];

    /// <summary>
    /// The headset tabs need both a service and a cast server. Failing that, a phone gives the
    /// single iPhone tab, and with neither the list is empty.
    /// </summary>
    private static PanelTab[] Hardware(Simulation simulation) => simulation switch
    {
        { Service: { } service, Cast: { } cast } =>
        [
            new("Headset", page => HardwarePages.Headset(page, service)),
            new("Input", page => HardwarePages.Input(page, service)),
            new("Host", page => HardwarePages.Host(page, service)),
            new("Service", page => HardwarePages.Service(page, service)),
            new("Media", page => MediaPage.Build(page, service, cast)),
            new("Errors", page => ErrorsPage.Build(page, service)),
        ],
        { Phone: { } phone } => [new("iPhone", page => HardwarePages.IPhone(page, phone))],
        _ => [],
    };
}
