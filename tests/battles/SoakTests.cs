using Quenmere.Bench;

namespace Quenmere.Tests;

/// <summary>Seeds with which the soak once found a fault. A hostile player may leave for the menu.</summary>
[Collection("Splash")]
public sealed class SoakTests
{
    [Theory]
    [InlineData(323)] // with the muzzle poked into an enemy's turret, the shell flew out of its far side
    [InlineData(680)]
    public void The_battle_survives(int seed) => Assert.Null(Soak.Play(seed));
}
