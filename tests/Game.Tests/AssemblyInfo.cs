// The runtime and the service registry are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
