// A process has one current runtime, and a screen has one pointer.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
