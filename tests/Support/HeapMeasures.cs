namespace HauntedPark.Tests;

/// <summary>The tests that weigh the heap, which belongs to the whole process: they run alone, after the others.</summary>
[CollectionDefinition(nameof(HeapMeasures), DisableParallelization = true)]
public sealed class HeapMeasures;
