/*
 * Builds the battlefield's picture with all that belongs to it as its children, so that they come
 * and go together. LevelUIManager gets the picture and the buttons that open and close it; the
 * start button goes back to the caller, without an action.
 */
namespace Quenmere.Content;

/// <summary>The picture of the battlefield, with the briefing and the button that starts the battle.</summary>
internal static class LevelPanel
{
    private const float Width = 1120f;
    private const float Height = 630f;

    private static readonly (string Heading, string Lines)[] Briefing =
    [
        ("AIM AND FIRE",
            "Hold the turret buttons to turn.\nW and S raise and lower the barrel.\nHold Space or FIRE; release to shoot.\nThe wind changes every turn."),
        ("MOVE AND ARM",
            "Take one step a turn, or creep with\nA and D until you have taken it.\nKills unlock new shots. Space drops\na bomb on whatever is below it."),
        ("WIN, LOSE OR DRAW",
            "Destroy all four enemies to win.\nLose your tank and you lose.\nAfter 20 shots in all, or 5 minutes,\nthe battle is a draw."),
    ];

    /// <returns>The button that starts the battle.</returns>
    public static Button AddTo(SceneObject screen, Texture field, Button openButton)
    {
        // The picture is what gets shown and hidden, so the shade over the menu is its child, drawn around it.
        var picture = screen.Element("LevelPicture", Anchor.Middle, 0, 0, Width, Height).Show(field);
        var panel = picture.Owner;
        (float, float, float, float)[] shades = [(-1, 0, 4000, 8000), (1, 0, 4000, 8000), (0, -1, Width, 4000), (0, 1, Width, 4000)];
        // The first two numbers give the side. The left shade is centred at -(1120 + 4000) / 2 =
        // -2560 and so ends at -560, the picture's edge. The side shades are tall enough to take
        // in the corners; those above and below are only as wide as the picture, as overlapping
        // shades would look darker.
        foreach (var (x, y, width, height) in shades)
        {
            panel.Element("Shade", Anchor.Middle, x * (Width + width) / 2f, y * (Height + height) / 2f, width, height).Panel(Theme.Night.Faded(0.86f), 0f);
        }

        panel.Element("Heading", Anchor.TopLeft, 20, -20, 400, 56).Panel(Theme.Card).Layer("Text").Text("One tank against four", 30, Theme.Ink, bold: true);
        var close = panel.Element("Close", Anchor.TopRight, -20, -20, 110, 46).Button(Theme.Control, "Close", 19);

        var card = panel.Element("Briefing", Anchor.Bottom, 0, 0, Width, 150).Panel(Theme.Night.Faded(0.9f), 0f);
        // Three columns fit beside the start button: the last runs from 26 + 2 * 290 = 606 to 890,
        // and the button begins at 1120 - 26 - 200 = 894. A fourth would run under it.
        foreach (var (column, (heading, lines)) in Briefing.Index())
        {
            card.Element("Heading", Anchor.TopLeft, 26 + column * 290, -22, 284, 20)
                .Text(heading, 15, Theme.Gold, TextAlignment.UpperLeft, bold: true, tracking: 0.1f);
            card.Element("Lines", Anchor.TopLeft, 26 + column * 290, -50, 284, 90).Text(lines, 16, Theme.Ink, TextAlignment.UpperLeft);
        }

        // On the canvas rather than on the picture, which is itself hidden.
        screen.Add(new LevelUIManager { levelRawImage = picture, openLevelButton = openButton, closeLevelButton = close });
        return card.Element("StartBattle", Anchor.Right, -26, 0, 200, 76).Button(Theme.Action, "Start battle", 26);
    }
}
