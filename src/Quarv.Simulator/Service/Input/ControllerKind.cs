namespace Quarv.Simulator.Service;

/// <summary>What the user holds, numbered by the service's device types.</summary>
public enum ControllerKind
{
    /// <summary>Nothing is connected.</summary>
    None = 0,
    /// <summary>The handheld controller.</summary>
    Physical = InteractionService.DEVICE_TYPE_CONTROLLER,
    /// <summary>The phone as a virtual controller.</summary>
    Phone = InteractionService.DEVICE_TYPE_VIRTUAL_CONTROLLER,
}
