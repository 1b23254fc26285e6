// The client keeps its managers in statics, which every test here shares.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
