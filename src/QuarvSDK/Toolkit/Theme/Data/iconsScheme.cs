namespace QuarvSDK.Toolkit.ThemeData;

/// <summary>The place of icons in a stored theme, which is empty.</summary>
public class iconsScheme;
