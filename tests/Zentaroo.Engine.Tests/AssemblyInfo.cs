// Each test makes its own world, and the game's state belongs to the world, so test classes run
// side by side; those that change something the whole process shares take turns (ProcessWideCollection).
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
