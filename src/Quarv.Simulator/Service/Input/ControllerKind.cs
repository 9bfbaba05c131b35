namespace Quarv.Simulator.Service;

/// <summary>What the user holds, numbered by the service's device types.</summary>
public enum ControllerKind
{
    None = 0,
    Physical = InteractionService.DEVICE_TYPE_CONTROLLER,
    Phone = InteractionService.DEVICE_TYPE_VIRTUAL_CONTROLLER,
}
