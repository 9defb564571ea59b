namespace Quenmere.Game;

/// <summary>How the two sides are called in object names and in the log.</summary>
internal static class Side
{
    public static string Name(bool isPlayer) => isPlayer ? "Player" : "AI";
}
