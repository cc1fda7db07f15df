// Test classes run in parallel: each frame loop keeps its own single instances, layer names and run-wide
// values, and a test's loop is the one on its thread.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
