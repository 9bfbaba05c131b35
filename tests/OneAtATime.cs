// A process holds one engine, so the tests of an assembly take turns. Assemblies still run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
