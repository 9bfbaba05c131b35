using System.Runtime.CompilerServices;

// A process holds one engine, so the tests of an assembly take turns. Assemblies still run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

internal static class TestAssembly
{
    // Before any test has had the chance to change a static.
    [ModuleInitializer]
    internal static void NoteFirstState() => ProcessState.Track(typeof(TestAssembly).Assembly);
}
