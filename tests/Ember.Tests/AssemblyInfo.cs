// The engine and the client keep class-wide state, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
