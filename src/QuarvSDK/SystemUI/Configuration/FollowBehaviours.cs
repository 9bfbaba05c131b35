namespace QuarvSDK.UI;

/// <summary>Whether a card stays where it appeared, moves with the head, or trails after it.</summary>
public enum FollowBehaviours
{
    Static = 0,
    Follow = 1,
    LazyFollow = 2,
}
