using System.Globalization;

namespace Quenmere.Bench;

/// <summary>What a player can tell of the wind from its text: the speed, and the direction to the nearest eighth of a turn.</summary>
public static class WindReadOut
{
    private static readonly string[] Clockwise = ["Ahead", "Ahead-Right", "Right", "Behind-Right", "Behind", "Behind-Left", "Left", "Ahead-Left"];

    /// <param name="text">Such as "Wind: Strong Ahead-Left\nSpeed: 3.2 m/s".</param>
    /// <param name="ahead">The heading of the player's hull.</param>
    public static Vector3 Guess(string text, Vector3 ahead)
    {
        string[] words = text.Split(' ', '\n');
        int eighths = Array.IndexOf(Clockwise, words[2]);
        if (eighths < 0) throw new FormatException($"No direction in the wind read-out \"{text}\".");
        return Rotations.AboutAxis(Vectors.Up, 45f * eighths).Rotate(ahead.Level().Direction()) * float.Parse(words[4], CultureInfo.InvariantCulture);
    }
}
