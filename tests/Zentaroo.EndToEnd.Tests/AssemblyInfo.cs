// Process tests run side by side; the in-process ones share one collection (see InProcessCollection).
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
