namespace Quenmere.Game;

/// <summary>The tags by which the battle tells scene objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string MainCamera = "MainCamera";
    public const string Terrain = "Terrain";
    public const string Ground = "Ground";
}
