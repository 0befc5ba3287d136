// The game reaches its controllers through single instances, so a process runs one game at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
