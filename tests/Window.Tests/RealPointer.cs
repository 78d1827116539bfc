namespace Window.Tests;

/// <summary>
/// Tests that move the X server's one pointer over a game window run alone, after the others:
/// another host's window opened over it would take the clicks.
/// </summary>
[CollectionDefinition(nameof(RealPointer), DisableParallelization = true)]
public sealed class RealPointer;
