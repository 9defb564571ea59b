/*
 * Builds one canvas with two layers, the enemies' tags below and the player's controls above,
 * since what is added later lies over what came before. The Add methods then fill it, either
 * putting the new buttons straight into a tank's fields or returning the part that the caller will
 * change or listen to. AddResults must come last, because its loading panel covers only what the
 * canvas already holds. Offsets count from the anchor, which is also the element's pivot, so those
 * from a right or top edge are negative.
 */
namespace Quenmere.Content;

/// <summary>
/// The battle's interface, on a canvas of at least 800 by 600 units. It keeps clear of the two panels that components
/// build for themselves: the shot types in the middle of the left edge, and DETONATE above the middle of the bottom.
/// </summary>
internal sealed class BattleHud
{
    private const float Margin = 14f;
    private const float Padding = 7f;
    /// <summary>
    /// Two columns of Slot and the padding: 7 + 131 + 127 + 7 = 272.
    /// </summary>
    private const float CardWidth = 272f;

    private readonly SceneObject screen;
    private readonly SceneObject overhead;
    private readonly SceneObject controls;

    public BattleHud(Scene scene, TurnManager turns)
    {
        screen = Widgets.Screen(scene, new Vector2(800f, 600f));
        overhead = screen.Layer("EnemyBars");
        controls = screen.Layer("Controls");
        controls.Add(new ControlsByTurn(turns));
    }

    public void AddControls(TankController tank)
    {
        // Two rows high: 7 + 42 + 38 + 7 = 94. The drive card below has three, hence 136.
        var aim = controls.Element("Aim", Anchor.BottomLeft, Margin, Margin, CardWidth, 94).Panel(Theme.Card);
        tank.turretLeftButton = Slot(aim, "TurretLeft", 0, 1).Control(Icons.TurnLeft, "Turret left");
        tank.turretRightButton = Slot(aim, "TurretRight", 1, 1).Control(Icons.TurnRight, "Turret right");
        tank.barrelUpButton = Slot(aim, "BarrelUp", 0, 0).Control(Icons.Up, "Barrel up", "W or Up");
        tank.barrelDownButton = Slot(aim, "BarrelDown", 1, 0).Control(Icons.Down, "Barrel down", "S or Down");

        var drive = controls.Element("Drive", Anchor.BottomRight, -Margin, Margin, CardWidth, 136).Panel(Theme.Card);
        tank.moveForwardButton = Slot(drive, "MoveForward", 0, 2).Control(Icons.Forward, "Step forward", "Hold D to creep");
        tank.moveBackwardButton = Slot(drive, "MoveBackward", 0, 1).Control(Icons.Backward, "Step back", "Hold A to creep");
        tank.resetPositionButton = Slot(drive, "ResetPosition", 0, 0).Control(Icons.Reset, "Reset position");

        // Takes the place of the whole second column: its left edge is at 272 - 7 - 127 = 138,
        // where Slot would put column 1, and 122 is the card's height less two paddings.
        var fire = drive.Element("Fire", Anchor.Right, -Padding, 0, 127, 122);
        tank.fireButton = fire.Button(Theme.Action, "FIRE", 26);
        fire.Element("Icon", Anchor.Top, 0, -14, 28, 28).Show(Icons.Sight, Theme.Ink);
        fire.Element("Hint", Anchor.Bottom, 0, 14, 120, 28).Text("Hold, then release\nSpace", 11, Theme.Ink);

        // The power bar fills what the two cards leave. Each takes 14 + 272 and another 14 of gap,
        // so it runs from 300 to the canvas's width less 300: 200 units at the narrowest.
        var beside = new Vector2(2f * Margin + CardWidth, 0f);
        var power = controls.CreateChild("Power").Add<UiRect>()
            .Stretch(Anchor.BottomLeft, Anchor.BottomRight, beside + new Vector2(0f, Margin), new Vector2(0f, Margin + 34f) - beside).Owner.Panel(Theme.Card);
        power.Element("Caption", Anchor.Left, 11, 0, 50, 16).Text("POWER", 11, Theme.Faint, TextAlignment.MiddleLeft, bold: true);
        // Keeps 60 units free on the left for the caption. The fill starts empty.
        tank.powerBarFill = power.CreateChild("Bar").Add<UiRect>()
            .Stretch(Vector2.Zero, Vector2.One, new Vector2(60f, 8f), new Vector2(-8f)).Owner.Bar(Rgba.Yellow, 0f);

        // Row 0 is the lowest. The steps of 131 and 42 leave gaps of 4 between slots of 127 by 38;
        // column 1, row 1 starts at (138, 49).
        static SceneObject Slot(SceneObject card, string name, int column, int row) =>
            card.Element(name, Anchor.BottomLeft, Padding + column * 131f, Padding + row * 42f, 127, 38);
    }

    public Image AddPlayerBar(Livery livery)
    {
        var card = screen.Element("PlayerHealth", Anchor.TopLeft, Margin, -Margin, 206, 46).Panel(Theme.Card);
        Badge(card.Element("Badge", Anchor.Left, 9, 0, 28, 28), livery);
        card.Element("Caption", Anchor.TopLeft, 46, -6, 150, 15).Text("YOUR TANK", 11, Theme.Faint, TextAlignment.MiddleLeft, bold: true);
        return card.Element("Bar", Anchor.BottomLeft, 45, 8, 152, 15).Bar(Rgba.Green, 1f);
    }

    /// <summary>
    /// Returns the fill, which starts full. The tag is 64 wide: a badge of 17, a gap of 2 and a bar
    /// of 45. It can't use Element, because its pivot, 0.4 along its lower edge, differs from its
    /// anchor, the canvas's corner.
    /// </summary>
    public Image AddEnemyBar(TankHealth tank, Livery livery, Camera camera)
    {
        var tag = overhead.CreateChild(tank.Name + "Health").Add(new UiRect { Pivot = new Vector2(0.4f, 0f) })
            .Pin(Anchor.BottomLeft, default, new Vector2(64f, 17f)).Owner;
        tag.Add(new FloatsOver(tank, camera, height: 3.6f));
        Badge(tag.Element("Badge", Anchor.Left, 0, 0, 17, 17), livery);
        return tag.Element("Bar", Anchor.Right, 0, 0, 45, 9).Bar(Rgba.Green, 1f, Theme.Card);
    }

    public Label AddWindReadOut() => screen.Element("WindCard", Anchor.Top, 0, -Margin, 214, 58).Panel(Theme.Card with { A = 0.85f })
        .Layer("WindDisplayText").Text("", 13.5f, Rgba.Yellow, bold: true);

    /// <summary>
    /// Stands left of the Menu button, which reaches 14 + 72 = 86 units in from the right; this one
    /// begins at 92.
    /// </summary>
    public Button AddTurretViewButton() => controls.Element("TurretView", Anchor.TopRight, -Margin - 78, -Margin, 116, 34).Control(Icons.Sight, "Turret view");

    /// <summary>The ways out of the battle. Added last, since the loading panel has to cover all the rest.</summary>
    public GameOverManager AddResults(TurnManager turns)
    {
        var menu = screen.Element("Menu", Anchor.TopRight, -Margin, -Margin, 72, 34).Button(Theme.Control, "Menu", 12.5f);
        var (win, lose) = (Result("YouWinPanel", Theme.Gold), Result("YouLosePanel", Rgba.Hex(0xFF7461)));

        // On top of either panel rather than part of it, since a draw shows neither.
        var choices = Ending("Choices");
        screen.Add(new ShowsAfterBattle(turns, choices));

        var loader = LoadingPanel.AddTo(screen, unit: 600f / 720f);
        // The loading panel is the canvas's last child only at this moment, so nothing may be
        // added to the canvas between these two lines.
        loader.Owner.Add(new StaysOnTop(screen.Children[^1]));

        // Bound late, because the button must lie under the loading panel and so exists before the
        // loader does. The second Menu button copies this binding, so it has to be set before that
        // one is made.
        menu.SceneBinding = () => loader.LoadScene(GameScenes.Menu);
        // These two are made after the loader yet lie under its panel, as they belong to the older
        // choices element. Middles 76 to either side and widths of 140 leave a gap of 12.
        choices.Element("PlayAgain", Anchor.Bottom, -76, 18, 140, 42).Button(Theme.Action, "Play again", 16, loader.LoadAssignedScene);
        choices.Element("Menu", Anchor.Bottom, 76, 18, 140, 42).Button(Theme.Control, "Menu", 16, menu.SceneBinding);
        // Not added to any object here; that is left to the caller.
        return new GameOverManager { turnManager = turns, youWinPanel = win.Panel, youWinText = win.Text, youLosePanel = lose.Panel, youLoseText = lose.Text };
    }

    /// <summary>
    /// Shows a livery as white marks on its colour: a level stripe for no bars, otherwise that many
    /// upright ones. They are centred as a group, with gaps as wide as the bars: two stand at -1.67
    /// and 1.67, three at -3.33, 0 and 3.33.
    /// </summary>
    private static void Badge(SceneObject badge, Livery livery)
    {
        badge.Panel(livery.Marking, 4f);
        if (livery.Bars == 0) badge.Element("Stripe", Anchor.Middle, 0, 0, 18, 4).Panel(Rgba.White, 0f);
        for (int bar = 0; bar < livery.Bars; bar++)
        {
            badge.Element("Bar", Anchor.Middle, (bar - (livery.Bars - 1) / 2f) * 10f / 3f, 0, 5f / 3f, 9).Panel(Rgba.White, 0f);
        }
    }

    private (SceneObject Panel, Label Text) Result(string name, Rgba color)
    {
        var panel = Ending(name).Panel(Theme.Card, 12f);
        return (panel, panel.Element("Verdict", Anchor.Top, 0, -12, 320, 62).Text("", 46, color, bold: true, tracking: 0.03f));
    }

    /// <summary>Hidden until the end, and low on the screen, to leave the wreck that the camera circles in view.</summary>
    private SceneObject Ending(string name)
    {
        var element = screen.Element(name, Anchor.Bottom, 0, 30, 332, 144);
        element.Add(new FadesIn(0.8f));
        element.IsActive = false;
        return element;
    }
}
