/*
 * Builds the credits as labels inside the scroll view's content. GenerateCredits carries a single
 * y value through the sections; GenerateSection lowers it line by line and hands back where the
 * next title goes. It only adds labels, so ClearLines has to run first or the old lines stay
 * beneath the new ones. LineStyle creates the labels for the credits and for the two hidden
 * templates alike.
 */
namespace Quenmere.Game;

// Turns the sections into labels, stacked downwards in the scroll view's content.
public sealed partial class CreditgGenerator
{
    private const float LineWidth = 800f;
    /// <summary>
    /// ScrollCredits also divides this by the speed when it has to compute a duration, so a larger
    /// value makes that scroll longer.
    /// </summary>
    private const float ContentHeight = 50000f; // more than any list needs
    /// <summary>
    /// The number of characters of an entry that go into its object's name.
    /// </summary>
    private const int EntryNameLength = 10;

    private static readonly LineStyle TitleStyle = new(Height: 50f, FontSize: 36f, IsBold: true, new Rgba(1f, 0.8f, 0.2f));
    private static readonly LineStyle EntryStyle = new(Height: 30f, FontSize: 24f, IsBold: false, Rgba.White);

    /// <summary>
    /// Removes all children of the content, so nothing meant to last may be placed there.
    /// </summary>
    private void ClearLines()
    {
        if (!creditsContent.Exists()) return;
        foreach (var line in creditsContent.Owner.Children) line.Destroy();
    }

    private void GenerateCredits()
    {
        Log.Info("Generating credits content...");
        if (!creditsContent.Exists())
        {
            Log.Error("Credits content container is not assigned! Cannot generate credits.");
            return;
        }

        // Returning here leaves the content as ClearLines left it, and Show still goes on to open
        // the panel.
        if (creditSections is null or [])
        {
            Log.Error("No credit sections defined! Cannot generate credits.");
            return;
        }

        Log.Info($"Starting to generate {creditSections.Count} credit sections");
        // With the default spacings and a start at 0, a section of five entries has its title at 0
        // and its entries from -30 to -70, and the next title goes to -110.
        float y = initialYPosition;
        Log.Info($"Starting credits content generation at Y position: {y}");
        foreach (var (index, section) in creditSections.Index())
        {
            Log.Info($"Generating section {index + 1}: {section.sectionTitle}");
            y = GenerateSection(creditsContent.Owner, section, y, isLast: index == creditSections.Count - 1);
        }

        // The height is the fixed constant, not a sum of the lines made above.
        creditsContent.Size = creditsContent.Size with { Y = ContentHeight };
        Log.Info($"Total credits content height calculated: {ContentHeight}");
        Rewind(creditsContent);
        Log.Info($"GenerateCredits set content position to Y={initialYPosition} (initialYPosition from inspector)");
        Log.Info($"Credits content generated with total height: {ContentHeight}");
    }

    /// <returns>Where the next section's title goes.</returns>
    private float GenerateSection(SceneObject content, CreditSection section, float y, bool isLast)
    {
        string title = section.sectionTitle;
        TitleStyle.CreateLine(content, $"Title_{title}", title, y);
        Log.Info($"Created title: {title} at y={y}");
        y -= sectionSpacing;

        // A section with null or no entries still gets its title and both section gaps, and only a
        // warning is logged.
        string[] entries = section.entries ?? [];
        if (entries.Length == 0) Log.Warning($"Section {title} has no entries");
        else Log.Info($"Creating {entries.Length} entries for section {title}");

        foreach (var (index, entry) in entries.Index())
        {
            // The name is cut to ten characters at most. Without the minimum, a shorter entry such
            // as Spacer would make the range throw.
            var line = EntryStyle.CreateLine(content, $"Entry_{entry[..Math.Min(entry.Length, EntryNameLength)]}", entry, y);
            // If the last section has no entries, no line receives the mark.
            if (isLast && index == entries.Length - 1)
            {
                line.Owner.Name = "LAST_CREDIT_ENTRY";
                Log.Info($"Marked last credit entry: {entry}");
            }

            Log.Info($"Created entry: {entry} at y={y}");
            y -= lineSpacing;
        }

        return y - sectionSpacing;
    }

    /// <summary>The templates are samples of the two styles; the lines themselves are not copied from them.</summary>
    private void EnsurePrefabsExist()
    {
        Log.Info("Verifying the credit text templates");
        titlePrefab = EnsureTemplate(titlePrefab, "Title", TitleStyle, "SAMPLE TITLE");
        namePrefab = EnsureTemplate(namePrefab, "Name", EntryStyle, "Sample Text");
    }

    private Label EnsureTemplate(Label? template, string kind, LineStyle style, string sample)
    {
        // A label that exists but has no font counts as missing, and a new one takes its place.
        if (template.Exists() && template.Font != null)
        {
            Log.Info($"{kind} template exists and looks correctly configured");
            return template;
        }

        Log.Info($"{kind} template is missing or misconfigured - creating a new one");
        // Created under this component's own object and not in the content, which ClearLines
        // empties.
        template = style.CreateLine(Owner, $"{kind}Template", sample, y: 0f);
        template.CatchesPointer = false;
        // Inactive, so the sample text is not shown.
        template.Owner.IsActive = false;
        Log.Info($"Created template: {template.Name}");
        return template;
    }

    private sealed record LineStyle(float Height, float FontSize, bool IsBold, Rgba Color)
    {
        public Label CreateLine(SceneObject parent, string name, string text, float y)
        {
            var label = parent.CreateChild(name).Add(new Label { Text = text, FontSize = FontSize, IsBold = IsBold, Color = Color });
            (label.Rect.Position, label.Rect.Size) = (new Vector2(0f, y), new Vector2(LineWidth, Height));
            return label;
        }
    }
}
