// Scenes keep static state (node ids, structure versions) and the engine is single-threaded by design,
// so the whole test project runs its tests one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
