// The game keeps one run per process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
