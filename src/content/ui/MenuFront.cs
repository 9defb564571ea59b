namespace Quenmere.Content;

/// <summary>The title, the three buttons and the little tank that drives along the bottom.</summary>
internal static class MenuFront
{
    private const float Left = 96f;

    public static (Button Play, Button Credits) AddTo(SceneObject screen, Texture tankPortrait)
    {
        screen.CreateChild("Scrim").Add<UiRect>().Stretch(Anchor.BottomLeft, Anchor.TopLeft, default, new Vector2(860f, 0f))
            .Owner.Show(Icons.Scrim, Theme.Night.Faded(0.78f));
        screen.Element("Title", Anchor.Left, Left - 5f, 178, 640, 130).Text("Quenmere", 108, Theme.Ink, TextAlignment.MiddleLeft, bold: true, tracking: -0.015f);
        screen.Element("Motto", Anchor.Left, Left, 98, 600, 30)
            .Text("READ THE WIND. MIND THE HILL.", 20, Theme.Gold, TextAlignment.MiddleLeft, bold: true, tracking: 0.18f);

        var play = screen.Element("Play", Anchor.Left, Left, 0, 280, 68).Button(Theme.Action, "Play", 30);
        var credits = screen.Element("Credits", Anchor.Left, Left, -74, 280, 52).Button(Theme.Control, "Credits", 21);
        screen.Element("Quit", Anchor.Left, Left, -140, 280, 52).Button(Theme.Control, "Quit", 21, screen.Add<MenuManager>().QuitGame);

        var road = screen.CreateChild("Road").Add<UiRect>().Stretch(Anchor.BottomLeft, Anchor.BottomRight, default, new Vector2(0f, 22f))
            .Owner.Panel(Theme.Night, 0f);
        var tank = road.Element("MenuTank", Anchor.Bottom, 0, 21, 112, 70).Show(tankPortrait);

        // The bounds lie beyond the edges of a 21:9 window, so that the tank is never seen to jump.
        road.Add(new MenuTankMover { TankImage = tank.Rect, MoveSpeed = 110f, LeftBoundary = -920f, RightBoundary = 920f });
        return (play, credits);
    }
}
