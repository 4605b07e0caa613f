// The runtime is process-wide (Runtime.Current): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
