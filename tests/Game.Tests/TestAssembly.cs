// The engine keeps one current world (time, input, the event hub are process-wide), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
