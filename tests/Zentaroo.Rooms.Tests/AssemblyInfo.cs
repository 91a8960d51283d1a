// Each test starts its own hub on its own port and its own worlds, so classes run side by side.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
