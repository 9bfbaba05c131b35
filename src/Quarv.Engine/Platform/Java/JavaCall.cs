namespace Quarv.Engine;

/// <summary>One call that crossed the bridge; the target of a static call is a <see cref="JavaClass"/>.</summary>
public readonly record struct JavaCall(JavaObject Target, string Method, object?[] Arguments);
