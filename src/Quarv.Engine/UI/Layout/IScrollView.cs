namespace Quarv.Engine.UI;

/// <summary>Marks a component that moves content behind a viewport.</summary>
public interface IScrollView;
