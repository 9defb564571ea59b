/*
 * Turns the current wind into a short description and into the text and colour of the on-screen
 * label. Directions are relative to the player's tank when there is one and compass points
 * otherwise. UpdateWindDisplayText writes the label, and GetDetailedWindInfo keeps the last text
 * together with the values it was built from.
 */
namespace Quenmere.Game;

// The wind in words. A direction names where the wind blows to.
public sealed partial class WindManager
{
    /// <summary>
    /// Both lists run clockwise in steps of 45 degrees from straight ahead or north;
    /// GetWindDirectionDescription computes the index, so the order matters.
    /// </summary>
    private static readonly string[] TankDirections =
        ["Ahead", "Ahead-Right", "Right", "Behind-Right", "Behind", "Behind-Left", "Left", "Ahead-Left"];
    private static readonly string[] CompassPoints = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];

    // The label is refreshed every frame, since the tank may turn; its text is built only when it would differ.
    private (float Strength, string Direction, bool IsGusting) readoutSource;
    private string readout = "";

    /// <summary>
    /// Judges the strength with any gust in it: a base of 2 is Moderate, but doubled to 4 it is
    /// Strong. A strength of exactly 3 is already Strong.
    /// </summary>
    private (string Name, Rgba Color) StrengthClass => currentWindStrength switch
    {
        < 1f => ("Light", Rgba.Green),
        < 3f => ("Moderate", Rgba.Yellow),
        < 5f => ("Strong", Rgba.Orange),
        _ => ("Extreme", Rgba.Red),
    };

    public string GetWindDescription()
    {
        if (!enableWind) return "No Wind";
        string strength = StrengthClass.Name == "Extreme" ? "Very Strong" : StrengthClass.Name;
        return $"{strength} {GetWindDirectionDescription()} Wind{(isGusting ? " (Gusting)" : "")}";
    }

    private string GetWindDirectionDescription()
    {
        var wind = currentWindDirection.Direction();
        var (ahead, names) = playerTank.Exists() ? (playerTank.Forward, TankDirections) : (Vectors.Forward, CompassPoints);
        // The angle runs clockwise from ahead. For a tank facing +Z and wind blowing to +X it is
        // 90; a wind without direction counts as 0.
        float angle = wind == Vector3.Zero ? 0f : Maths.Atan2Degrees(wind.X * ahead.Z - wind.Z * ahead.X, Vector3.Dot(wind, ahead));
        // Adding 22.5 centres each name on its direction: 90 gives 112.5 / 45 = 2.5, so index 2,
        // Right or E. At 350 the result is 8, which the remainder brings back to 0.
        return names[(int)((Maths.WrapDegrees(angle) + 22.5f) / 45f) % names.Length];
    }

    private void UpdateWindVisuals() => UpdateWindDisplayText();

    private void UpdateWindDisplayText()
    {
        if (!windDisplayText.Exists()) return;

        windDisplayText.Text = enableWind ? GetDetailedWindInfo() : "Wind: OFF";
        if (enableWind) windDisplayText.Color = isGusting ? Rgba.Magenta : StrengthClass.Color;
    }

    private string GetDetailedWindInfo()
    {
        var source = (currentWindStrength, Direction: GetWindDirectionDescription(), isGusting);
        // The first call always builds the text, because the default source has a null direction.
        if (source == readoutSource) return readout;

        readoutSource = source;
        string gust = isGusting ? "\n<color=#FF00FF>GUST!</color>" : "";
        return readout = InvariantText.Of($"Wind: {StrengthClass.Name} {source.Direction}\nSpeed: {currentWindStrength:F1} m/s{gust}");
    }
}
