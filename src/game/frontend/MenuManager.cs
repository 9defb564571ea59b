namespace Quenmere.Game;

/// <summary>What the menu's quit button is bound to.</summary>
public sealed class MenuManager : Component
{
    public void QuitGame()
    {
        Log.Info("Quitting game...");
        Engine.Quit();
    }
}
