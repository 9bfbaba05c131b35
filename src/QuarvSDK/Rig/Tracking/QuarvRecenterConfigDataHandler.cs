namespace QuarvSDK;

/// <summary>Keeps the recenter record in the headset service, where it outlives the application.</summary>
public class QuarvRecenterConfigDataHandler
{
    private static QuarvRecenterConfigDataHandler? instance;

    private QuarvRecenterConfigData? cached;

    private QuarvRecenterConfigDataHandler()
    {
    }

    /// <summary>The one handler, made on first use.</summary>
    public static QuarvRecenterConfigDataHandler Instance => instance ??= new QuarvRecenterConfigDataHandler();

    private static QuarvInteractionAPI? Store => App.IsEditor ? null : QuarvManager.Instance?.GetInteractionAPI();

    /// <summary>The stored record, or null when there is none or it cannot be read.</summary>
    public QuarvRecenterConfigData? GetRecenterConfigData()
    {
        try
        {
            return Json.Read<QuarvRecenterConfigData>(Store?.getRecenterData());
        }
        catch (Exception)
        {
            // Unreadable data counts as none, and says nothing.
            return null;
        }
    }

    /// <summary>Stores the controller's or the tracker's half of a record, and keeps the other half.</summary>
    public void SetRecenterConfigData(QuarvRecenterConfigData configData, bool isController)
    {
        if (Store is not { } store)
            return;

        cached ??= GetRecenterConfigData() ?? new QuarvRecenterConfigData();
        if (isController)
        {
            cached.ControllerTargetRecenterPoint = configData.ControllerTargetRecenterPoint;
            cached.ControllerRecenterCorrection = configData.ControllerRecenterCorrection;
        }
        else
        {
            cached.TrackerTargetRecenterPoint = configData.TrackerTargetRecenterPoint;
            cached.TrackerRecenterCorrection = configData.TrackerRecenterCorrection;
        }

        store.setRecenterData(Json.Write(cached));
    }
}
