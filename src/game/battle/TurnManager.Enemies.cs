/*
 * Tells which enemy acts and how many are alive, reading the array that the scene assigns.
 * GetNextAliveEnemyTank moves currentEnemyIndex at the start of an enemy turn, and
 * GetCurrentEnemyTank reads that index without moving it. An entry may be null or a wreck, so both
 * are tested before a tank is given the turn.
 */
namespace Quenmere.Game;

// The enemy rotation.
public sealed partial class TurnManager
{
    private AITankController?[] Enemies => enemyTanks ?? [];

    /// <summary>As of the last recount.</summary>
    public int GetAliveEnemyCount() => aliveEnemyCount;

    public int GetTotalEnemyCount() => Enemies.Length;

    public int GetCurrentEnemyIndex() => currentEnemyIndex;

    public AITankController? GetCurrentEnemy() => GetCurrentEnemyTank();

    private static bool IsEnemyTankAlive(AITankController? enemyTank) => enemyTank.Exists() && !enemyTank.IsWreck();

    private AITankController? GetCurrentEnemyTank() => Enemies.ElementAtOrDefault(currentEnemyIndex) is { } enemy && enemy.Exists() ? enemy : null;

    /// <summary>Moves on to the next living enemy, trying the current one last. With none alive, the index ends where it began.</summary>
    private AITankController? GetNextAliveEnemyTank()
    {
        // With three enemies and the index at 1, entries 2, 0 and 1 are tried in that order.
        for (int tried = 0; tried < Enemies.Length; tried++)
        {
            currentEnemyIndex = (currentEnemyIndex + 1) % Enemies.Length;
            if (IsEnemyTankAlive(Enemies[currentEnemyIndex])) return Enemies[currentEnemyIndex];
        }

        return null;
    }

    /// <summary>
    /// Counts afresh instead of subtracting, so a loss reported twice does no harm.
    /// </summary>
    private void UpdateAliveEnemyCount() => aliveEnemyCount = Enemies.Count(IsEnemyTankAlive);

    private void CountEnemyEntries()
    {
        if (enemyTanks == null) return;

        aliveEnemyCount = 0;
        for (int i = 0; i < enemyTanks.Length; i++)
        {
            if (enemyTanks[i].Exists()) aliveEnemyCount++;
            else Log.Warning($"TurnManager: Enemy tank at index {i} is null!");
        }

        Log.Info($"TurnManager: Found {aliveEnemyCount} enemy tanks");
    }
}
