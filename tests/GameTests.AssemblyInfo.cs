// The engine keeps ambient state (the current world, the log sinks): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
