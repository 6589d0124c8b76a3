// There is one engine world in a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
