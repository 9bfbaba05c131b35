namespace Quarv.Testing;

/// <summary>A journey's assertion about the window failed; the message says what was shown instead.</summary>
public sealed class JourneyAssertionException(string message) : Exception(message);
