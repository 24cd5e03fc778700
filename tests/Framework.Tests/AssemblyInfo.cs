// There is one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
