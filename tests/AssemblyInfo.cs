// The engine and the managers are process-wide, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
