// Same policy as the other test assemblies: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
