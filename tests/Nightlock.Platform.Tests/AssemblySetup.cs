// The platform keeps process-wide single instances, as the game expects; tests in one assembly
// therefore run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
