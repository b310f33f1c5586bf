namespace Piccolo.Game.Tests;

/// <summary>Tests that touch the game's class-wide fields run one after another, never side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}
