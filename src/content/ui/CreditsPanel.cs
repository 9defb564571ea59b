/*
 * Builds the credits as a panel over the whole canvas and hands its parts to the component that
 * rolls them, which sits on an object of its own and is returned to the caller.
 */
namespace Quenmere.Content;

internal static class CreditsPanel
{
    /// <summary>
    /// Longer credits need a longer scrollDuration: 47 seconds at a speed of 100 make 4700 units.
    /// </summary>
    public static CreditgGenerator AddTo(SceneObject screen)
    {
        var panel = screen.Layer("CreditsPanel").Panel(Theme.Night, 0f);
        // Added before the view, so that the lines pass over it.
        panel.Element("Emblem", Anchor.BottomLeft, 36, 36, 110, 110).Show(Icons.Emblem, Theme.Gold.Faded(0.35f));
        var view = panel.Layer("View").Add<ScrollView>();
        view.Content = view.Owner.Element("Content", Anchor.Middle, 0, 0, 800, 100).Find<UiRect>();

        // The lines run to about 4200 units; in 47 seconds the last of them has left even a tall window.
        return screen.Scene.Create("CreditsRoll").Add(new CreditgGenerator
        {
            creditsPanel = panel,
            scrollRect = view,
            creditsContent = view.Content,
            closeButton = panel.Element("Close", Anchor.TopRight, -24, -24, 110, 46).Button(Theme.Control, "Close", 19),
            ScrollDownDirection = false,
            sectionSpacing = 56f,
            lineSpacing = 34f,
            scrollSpeed = 100f,
            scrollDuration = 47f,
            autoCloseDelay = 0.5f,
        });
    }
}
