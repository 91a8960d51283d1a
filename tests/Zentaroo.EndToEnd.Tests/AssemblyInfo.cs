// Process tests and in-process games run side by side: each in-process game has its own world and thread.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
