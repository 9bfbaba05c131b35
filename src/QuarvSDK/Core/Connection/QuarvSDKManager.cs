namespace QuarvSDK;

/// <summary>Holds the host's activity.</summary>
public class QuarvSDKManager : SimpleSingleton<QuarvSDKManager>
{
    public static QuarvSDKManager Instance => GetOrCreate(() => new QuarvSDKManager());

    public JavaObject? getCurrentActivity() => QuarvConstant.CurrentActivity;
}
