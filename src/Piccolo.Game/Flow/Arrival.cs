namespace Piccolo.Game.Flow;

/// <summary>What a step learns as it opens: the build index recorded before it, and whether this is the run's first visit.</summary>
public readonly record struct Arrival(int Previous, bool FirstVisit);
