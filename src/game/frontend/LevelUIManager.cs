/*
 * Shows and hides the level picture by switching the active state of the object that holds it,
 * with both button handlers going through ShowPicture.
 */
namespace Quenmere.Game;

/// <summary>Keeps the level picture hidden until its button asks for it.</summary>
public sealed class LevelUIManager : Component
{
    [Heading("UI References")]
    [Tooltip("The picture that displays the level selection")]
    public Picture? levelRawImage;

    [Tooltip("The button that opens the level selection UI")]
    public Button? openLevelButton;

    [Tooltip("The button that closes the level selection UI")]
    public Button? closeLevelButton;

    protected override void OnFirstFrame()
    {
        // The check keeps a missing picture from logging ShowPicture's warning at start-up; the
        // warning then comes only when something asks to open or close it.
        if (levelRawImage.Exists()) CloseLevelUI();
        if (openLevelButton.Exists()) openLevelButton.Clicked += OpenLevelUI;
        if (closeLevelButton.Exists()) closeLevelButton.Clicked += CloseLevelUI;
    }

    public void OpenLevelUI() => ShowPicture(true);

    public void CloseLevelUI() => ShowPicture(false);

    private void ShowPicture(bool isShown)
    {
        if (levelRawImage.Exists()) levelRawImage.Owner.IsActive = isShown;
        else Log.Warning("Level picture reference is missing in LevelUIManager!");
    }
}
