using static QuarvSDK.InputModule.QuarvInteractionManager;
using static QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;

namespace QuarvSDK.InputModule;

/// <summary>Keeps one rig in the scene for each controller that the service lists. Main thread only.</summary>
internal sealed class ControllerRigs(QuarvInteractionManager manager)
{
    private readonly List<Rig> rigs = [];

    public List<ControllerDevice> Devices => rigs.ConvertAll(rig => rig.Device);

    /// <summary>The kind of the rig that was made last.</summary>
    public InteractionDeviceType LastKind { get; private set; } = ZUVOGLASS_CONTROLLER;

    /// <summary>The source of the phone's rig, while the phone is a controller.</summary>
    public QuarvVirtualControllerInputSource? Phone => rigs.Select(rig => rig.Source.OrNull()).OfType<QuarvVirtualControllerInputSource>().FirstOrDefault();

    public bool Holds(int index) => At(index) is not null;

    public Handedness PreferredHand(int index)
    {
        try
        {
            return (Handedness?)QuarvManager.Instance?.GetInteractionAPI()?.getControllerHandPreference(index) ?? manager.DefaultHand;
        }
        catch (Exception)
        {
            return manager.DefaultHand;
        }
    }

    public void Create(ControllerDevice device)
    {
        var kind = manager.ToDeviceType(device.deviceType);
        var template = kind switch { VIRTUAL_CONTROLLER => manager.virtualController, ZUVOGLASS_CONTROLLER => manager.physicalController, _ => null };
        if (template is null || Holds(device.index))
            return;

        var hand = PreferredHand(device.index);
        var offset = manager.ControllerPosition.GetPosition(hand);
        var source = template.Create(offset, Quat.Identity, manager.Owner).Require<QuarvHandheldInputSource>();
        source.Owner.LocalPosition = offset;
        (source.controllerId, source.inputIndex) = (0, device.index);
        source.UpdateHandedness(device.index, hand);
        rigs.Add(new Rig(device, kind, source));
        LastKind = kind;
    }

    public void SyncAfterConnect(InteractionDeviceType type, int index)
    {
        if (At(index) is { Removal: { } removal } leaving && type is ZUVOGLASS_CONTROLLER or VIRTUAL_CONTROLLER)
        {
            // The controller is back and keeps its rig, or the phone has come and needs the index.
            removal.Stop();
            leaving.Removal = null;
            if (type != leaving.Kind)
                Remove(leaving);
        }

        var current = type is ZUVOGLASS_CONTROLLER or VIRTUAL_CONTROLLER ? type : manager.connectedDeviceType;
        Sync(current, mayAddPhone: type == VIRTUAL_CONTROLLER);
    }

    public void SyncAfterDisconnect(InteractionDeviceType type) =>
        Sync(type == VIRTUAL_CONTROLLER ? type : manager.connectedDeviceType, mayAddPhone: false);

    /// <summary>Gives a controller that dropped out a second to come back.</summary>
    public void RemoveSoon(int index)
    {
        if (At(index) is { Kind: ZUVOGLASS_CONTROLLER, Removal: null } rig)
            rig.Removal = manager.StartRoutine(RemoveAfterASecond(rig));
    }

    public void ApplyHand(Handedness hand)
    {
        if (manager.interactionAPI is null || rigs is not [.., var newest] || !manager.isControllerConnected())
            return;

        newest.Source.UpdateHandedness(newest.Device.index, hand);
        newest.Source.Owner.LocalPosition = manager.ControllerPosition.GetPosition(hand);
    }

    private void Sync(InteractionDeviceType current, bool mayAddPhone)
    {
        if (manager.interactionAPI is not { } api)
            return;

        if (current == VIRTUAL_CONTROLLER)
        {
            if (mayAddPhone || Holds(0))
                Reconcile(new ControllerDevice { deviceType = VirtualType }, VIRTUAL_CONTROLLER);
            return;
        }

        foreach (var device in api.getConnectedDevices().Where(device => device.deviceType == api.DEVICE_TYPE_CONTROLLER))
            Reconcile(device, ZUVOGLASS_CONTROLLER);
    }

    private void Reconcile(ControllerDevice device, InteractionDeviceType kind)
    {
        // A gamepad leaves a phone rig behind without any phone; it must not keep a real controller out.
        if (At(device.index) is { Kind: VIRTUAL_CONTROLLER } stale && kind != stale.Kind && !manager.isDeviceConnected(VirtualType, device.index))
            Remove(stale);

        if (At(device.index) is not { } rig)
            Create(device);
        else if (rig.Kind == kind && !manager.isDeviceConnected(device.deviceType, device.index))
            Remove(rig);
    }

    private IEnumerable<Wait> RemoveAfterASecond(Rig rig)
    {
        yield return Wait.Seconds(1f);
        Remove(rig);
    }

    private void Remove(Rig rig)
    {
        if (!rigs.Remove(rig))
            return;

        rig.Source.LetGo();

        // At once, or the pointer could pick this rig in place of a successor made in the same frame.
        rig.Source.Owner.DestroyNow();
    }

    private Rig? At(int index) => rigs.Find(rig => rig.Device.index == index);

    private sealed record Rig(ControllerDevice Device, InteractionDeviceType Kind, QuarvHandheldInputSource Source)
    {
        public Routine? Removal { get; set; }
    }
}
