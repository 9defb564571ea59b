/*
 * Builds the opening screen over the whole canvas and hands its parts, with the caller's material
 * fixer, to a SplashScreenManager on an object of its own. Both texts start empty.
 */
namespace Quenmere.Content;

internal static class SplashPanel
{
    public static void AddTo(SceneObject screen, MenuMaterialFixer warmUp)
    {
        var panel = screen.Layer("SplashPanel").Panel(Theme.Night, 0f);
        // A radius of half the width makes the square a disc.
        var logo = panel.Element("Logo", Anchor.Middle, 0, 190, 150, 150).Panel(Rgba.Hex(0x1B2A35), 75f);
        logo.Layer("Emblem").Show(Icons.Emblem, Theme.Gold);

        var indicator = panel.Element("LoadingIndicator", Anchor.Middle, 0, -250, 80, 12);
        // Dots at -24, 0 and 24, whose pulses are given offsets of -0.15, 0 and 0.15 to set them
        // apart.
        for (int dot = -1; dot <= 1; dot++) indicator.Element("Dot", Anchor.Middle, dot * 24, 0, 12, 12).Panel(Theme.Gold, 6f).Add(new Pulses(dot * 0.15f));

        screen.Scene.Create("Splash").Add(new SplashScreenManager
        {
            splashPanel = panel,
            backgroundImage = panel.Find<Image>(),
            logoImage = logo.Find<Image>(),
            companyNameText = panel.Element("CompanyName", Anchor.Middle, 0, 44, 800, 100).Text("", 38, Theme.Ink, bold: true),
            privacyText = panel.Element("Privacy", Anchor.Middle, 0, -120, 800, 160).Text("", 17, Theme.Faint),
            loadingIndicator = indicator,
            materialFixer = warmUp,
        });
    }
}
