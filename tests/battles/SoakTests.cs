using Quenmere.Bench;

namespace Quenmere.Tests;

/// <summary>Seeds with which the soak once found a fault. A hostile player may leave for the menu.</summary>
[Collection("Splash")]
public sealed class SoakTests
{
    [Theory]
    [InlineData(323)] // with the muzzle poked into an enemy's turret, the shell flew out of its far side
    [InlineData(1662)] // an overturned enemy fired up through the ground in which its muzzle was buried
    public void The_battle_survives(int seed) => Assert.Null(Soak.Play(seed));
}
