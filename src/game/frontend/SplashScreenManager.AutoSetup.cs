/*
 * Fills the empty references of the splash from the scene in one editor command.
 * AutoSetupComponents settles the material fixer and then the panel, and AssignPiecesOf looks
 * inside that panel for each missing piece, creating it when the search finds none. References
 * already set are left alone, so the command can be run again to fill gaps. Objects it creates
 * carry names that its own searches match.
 */
namespace Quenmere.Game;

// The editor-time set-up: finds the splash's pieces by their names, and builds plain ones where there are none.
public sealed partial class SplashScreenManager
{
    [EditorCommand("Auto Setup Components")]
    private void AutoSetupComponents()
    {
        LogDebug("SplashScreenManager: Auto-setting up components...");
        if (!materialFixer.Exists())
        {
            // FindMaterialFixer stores what it finds in materialFixer, so no assignment is needed
            // here.
            if (FindMaterialFixer() is { } fixer) Log.Info($"SplashScreenManager: Auto-found MaterialFixer: {fixer.Name}");
            else Log.Warning("SplashScreenManager: No MenuMaterialFixer found in scene!");
        }

        if (!splashPanel.Exists()) splashPanel = FindOrCreatePanel();
        // Without a panel or a canvas to build one on, there is nowhere to look for or attach
        // pieces, so all of them stay unassigned.
        if (splashPanel.Exists()) AssignPiecesOf(splashPanel);
        LogDebug("SplashScreenManager: Auto-setup complete");
    }

    private SceneObject? FindOrCreatePanel()
    {
        // Both conditions must hold: an object named like a splash but with no Image is passed
        // over.
        var panel = Scenes.ActiveObjects().FirstOrDefault(found => IsNamedLike(found, "splash") && found.Find<Image>() != null);
        if (panel != null)
        {
            Log.Info($"SplashScreenManager: Found existing splash panel: {panel.Name}");
        }
        else if (Scenes.FindFirst<Canvas>() is { } canvas)
        {
            panel = CreateSplashPanel(canvas);
            Log.Info("SplashScreenManager: Created new splash panel automatically");
        }
        else
        {
            Log.Warning("SplashScreenManager: No Canvas found! Create one, then run the auto-setup again.");
        }

        return panel;
    }

    private void AssignPiecesOf(SceneObject panel)
    {
        // Has to be settled before the logo, whose search leaves out whatever image is the
        // background.
        if (!backgroundImage.Exists()) backgroundImage = panel.Find<Image>();
        if (!companyNameText.Exists())
        {
            // Either word is enough for a match. The right side of ?? runs only when the search
            // returns null, so no spare label is created beside an existing one.
            companyNameText = Find("company name text", piece => piece.Find<Label>(), "company", "name")
                ?? Created("company name text", CreateCompanyNameText(panel));
        }

        if (!privacyText.Exists())
        {
            privacyText = Find("privacy text", piece => piece.Find<Label>(), "privacy", "legal")
                ?? Created("privacy text", CreatePrivacyText(panel));
        }

        if (!logoImage.Exists())
        {
            // An object with "logo" in its name is still refused if the image found on it is the
            // background, since one image would then fill both roles.
            logoImage = Find("logo image", piece => piece.Find<Image>() is { } image && image != backgroundImage ? image : null, "logo")
                ?? Created("logo placeholder", CreateLogoImage(panel));
        }

        if (!loadingIndicator.Exists())
        {
            // The object itself is the candidate, so the name alone decides here.
            loadingIndicator = Find("loading indicator", piece => piece, "loading", "indicator")
                ?? Created("loading indicator", CreateLoadingIndicator(panel));
        }

        T? Find<T>(string role, Func<SceneObject, T?> candidateOn, params string[] words) where T : class
        {
            foreach (var piece in panel.Hierarchy())
            {
                // A piece with a fitting name but without the wanted component does not end the
                // search; the loop goes on to the next one.
                if (!IsNamedLike(piece, words) || candidateOn(piece) is not { } candidate) continue;
                Log.Info($"SplashScreenManager: Found {role}: {piece.Name}");
                return candidate;
            }

            return null;
        }

        // The piece is an argument, so it has already been built by the time this logs and passes
        // it through.
        T Created<T>(string role, T piece)
        {
            Log.Info($"SplashScreenManager: Created {role} automatically");
            return piece;
        }
    }

    /// <summary>
    /// Only the object's name is lowered, so the words must be given in lower case: "SplashPanel"
    /// becomes "splashpanel" and matches "splash", but would not match "Splash".
    /// </summary>
    private static bool IsNamedLike(SceneObject piece, params string[] words) => words.Any(piece.Name.ToLowerInvariant().Contains);

    private static SceneObject CreateSplashPanel(Canvas canvas)
    {
        var panel = canvas.Owner.CreateChild("SplashPanel");
        panel.Add(new Image { Color = Rgba.Hex(0x14181C), CornerRadius = 0f }).Rect.Fill();
        return panel;
    }

    /// <summary>
    /// The four created pieces are centred across the panel at heights 0.84, 0.65, 0.36 and 0.1, so
    /// a new one needs a height clear of these.
    /// </summary>
    private static Image CreateLogoImage(SceneObject parent) =>
        CreatePiece(parent, "LogoImage", new Image { Color = Rgba.Grey }, height: 0.84f, new Vector2(96f));

    /// <summary>
    /// The text set here is what the editor shows; SetupSplashScreen writes companyName into the
    /// label again at run time.
    /// </summary>
    private Label CreateCompanyNameText(SceneObject parent) =>
        CreatePiece(parent, "CompanyNameText", new Label { Text = companyName, FontSize = 36f, IsBold = true }, height: 0.65f, new Vector2(720f, 100f));

    private Label CreatePrivacyText(SceneObject parent) =>
        CreatePiece(parent, "PrivacyText", new Label { Text = privacyStatement, FontSize = 18f }, height: 0.36f, new Vector2(720f, 200f));

    /// <summary>
    /// Returns the owner, not the label, because loadingIndicator is switched on and off as a whole
    /// object.
    /// </summary>
    private static SceneObject CreateLoadingIndicator(SceneObject parent) =>
        CreatePiece(parent, "LoadingIndicator", new Label { Text = "Loading...", FontSize = 18f }, height: 0.1f, new Vector2(240f, 30f)).Owner;

    /// <param name="height">Of the piece's middle, as a fraction of the panel.</param>
    private static T CreatePiece<T>(SceneObject parent, string name, T graphic, float height, Vector2 size) where T : Graphic
    {
        // The graphic has to be added to its new object before its Rect is pinned there.
        parent.CreateChild(name).Add(graphic).Rect.Pin(new Vector2(0.5f, height), Vector2.Zero, size);
        return graphic;
    }
}
