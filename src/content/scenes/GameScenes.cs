namespace Quenmere.Content;

/// <summary>The game's scenes, by build index.</summary>
public static class GameScenes
{
    public const int Menu = 0;
    public const int Battle = 1;

    public static IReadOnlyList<ScenePlan> All { get; } = [new("Menu", MenuScene.Build), new("Battle", BattleScene.Build)];

    /// <summary>Works out the landscape and the sounds that both scenes share ahead of need; safe on any thread.</summary>
    public static void Prepare()
    {
        Battlefield.Prepare();

        // One by one, and the scratch buffers handed back after each: together they would be the game's peak of memory.
        foreach (var clip in Sounds.All)
        {
            _ = clip.Samples;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
