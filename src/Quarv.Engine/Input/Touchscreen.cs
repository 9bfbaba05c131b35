/*
 * Keeps the list of touches for the current frame. BeginFrame has to run before a frame's events:
 * it drops touches that ended or were cancelled and resets the rest, after which Put, Lift and
 * CancelAll set the stages. The last lift is remembered so that a following touch can count as a
 * repeated tap.
 */
namespace Quarv.Engine;

/// <summary>The fingers on the screen in this frame.</summary>
public static class Touchscreen
{
    private const float RepeatSeconds = 0.3f;
    private const float RepeatPixels = 40;

    private static readonly List<Touch> touches = [];
    /// <summary>
    /// Fingers lifted while their touch was still Began; the next BeginFrame turns those touches to
    /// Ended.
    /// </summary>
    private static readonly List<int> liftedEarly = [];
    private static Touch lastTap;
    private static double lastTapTime;

    /// <summary>Oldest first. A finger is still listed in the frame it lifts.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    internal static void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var touch = touches[i];
            if (IsOver(touch))
                touches.RemoveAt(i);
            else
                touches[i] = touch with { Stage = liftedEarly.Remove(touch.Finger) ? TouchStage.Ended : TouchStage.Stationary };
        }
    }

    internal static void Put(int finger, Vec2 position)
    {
        var index = IndexOf(finger);
        if (index < 0)
        {
            // Time and distance count from the last lift: after a touch with TapCount 1, landing
            // 30 pixels away 0.2 seconds later gives 2, but 50 pixels away gives 1.
            var repeats = Clock.RealTime - lastTapTime <= RepeatSeconds && Vec2.Distance(position, lastTap.Position) <= RepeatPixels;
            touches.Add(new Touch(finger, position, TouchStage.Began, repeats ? lastTap.TapCount + 1 : 1));
        }
        else if (touches[index] is var touch && touch.Position != position)
        {
            // A finger that lands and moves within one frame stays Began, or readers would miss
            // its start.
            touches[index] = touch with { Position = position, Stage = touch.Stage == TouchStage.Began ? touch.Stage : TouchStage.Moved };
        }
    }

    internal static void Lift(int finger)
    {
        var index = IndexOf(finger);
        if (index < 0)
            return;

        (lastTap, lastTapTime) = (touches[index], Clock.RealTime);

        // A touch has one stage per frame, so a tap shorter than a frame ends in the next one.
        if (lastTap.Stage != TouchStage.Began)
            touches[index] = lastTap with { Stage = TouchStage.Ended };
        else if (!liftedEarly.Contains(finger))
            liftedEarly.Add(finger);
    }

    internal static void CancelAll()
    {
        // BeginFrame removes cancelled touches without looking here, so a leftover entry would end
        // a later touch of the same finger.
        liftedEarly.Clear();
        for (var i = 0; i < touches.Count; i++)
        {
            if (!IsOver(touches[i]))
                touches[i] = touches[i] with { Stage = TouchStage.Cancelled };
        }
    }

    private static bool IsOver(Touch touch) => touch.Stage is TouchStage.Ended or TouchStage.Cancelled;

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // Finished touches are skipped, so a finger that returns in the same frame gets a new
            // entry.
            if (touches[i].Finger == finger && !IsOver(touches[i]))
                return i;
        }

        return -1;
    }
}
