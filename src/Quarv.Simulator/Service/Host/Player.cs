namespace Quarv.Simulator.Service;

/// <summary>The engine's own Java class, where a program finds its activity.</summary>
[JavaName(JavaRuntime.PlayerClass)]
internal static class Player
{
    public static HostActivity currentActivity => HeadsetService.Current.Activity;
}
