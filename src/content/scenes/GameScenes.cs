namespace Quenmere.Content;

/// <summary>The game's scenes, by build index.</summary>
public static class GameScenes
{
    public const int Menu = 0;
    public const int Battle = 1;

    public static IReadOnlyList<ScenePlan> All { get; } = [new("Menu", MenuScene.Build), new("Battle", BattleScene.Build)];

    /// <summary>Makes the landscape and the tanks that both scenes share ahead of need; safe on any thread.</summary>
    public static void Prepare() => Parallel.Invoke(Battlefield.Prepare, () => Parallel.ForEach(BattleTuning.Posts, post => TankModel.Of(post.Livery)));
}
