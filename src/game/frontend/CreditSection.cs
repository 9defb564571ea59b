namespace Quenmere.Game;

/// <summary>A title in the credits and the lines under it.</summary>
public sealed class CreditSection
{
    /// <summary>The entry that makes a blank line.</summary>
    public const string Spacer = " ";

    public string sectionTitle = "";
    public string[]? entries;

    public override string ToString() => sectionTitle;
}
