namespace QuarvSDK.InputModule;

/// <summary>Where a button gesture stands between two steps.</summary>
internal enum GestureState
{
    /// <summary>No gesture.</summary>
    Idle,

    /// <summary>The first press is held, and has not yet lasted the long-press delay.</summary>
    FirstHeld,

    /// <summary>The first press has been held past the long-press delay.</summary>
    LongPress,

    /// <summary>One press completed; a click or a second press may follow.</summary>
    FirstReleased,

    /// <summary>The second press of a pair is held.</summary>
    SecondHeld,

    /// <summary>The pair is complete; the same step turns it into a double press.</summary>
    SecondReleased,

    /// <summary>The second press outlasted the long-press delay: no gesture, but the button is still down.</summary>
    GivenUp,
}
