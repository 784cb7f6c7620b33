// The game's managers are statics, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
