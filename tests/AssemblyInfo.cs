// The game reaches its controllers through single instances, so a process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
