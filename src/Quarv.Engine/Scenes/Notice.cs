namespace Quarv.Engine;

/// <summary>The occasional callbacks, which reach every woken component, enabled or not.</summary>
internal enum Notice
{
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
    ParentChanged,
    ChildrenChanged,
}
