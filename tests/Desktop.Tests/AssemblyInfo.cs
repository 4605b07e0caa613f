// The runtime is process-wide (Runtime.Current) and there is one window system: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
