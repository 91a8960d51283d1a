// The engine keeps one current world and the game keeps its state in statics, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
