namespace QuarvSDK.UI;

/// <summary>Whether a card stays where it appeared, moves with the head, or trails after it.</summary>
public enum FollowBehaviours
{
    /// <summary>The card stays where it appeared.</summary>
    Static = 0,
    /// <summary>The card follows the head.</summary>
    Follow = 1,
    /// <summary>The card follows the head once it has strayed far enough.</summary>
    LazyFollow = 2,
}
