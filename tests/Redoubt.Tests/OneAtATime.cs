// A run lives in static fields, so two tests cannot share the process at the same moment.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
