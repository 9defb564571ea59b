using Pellory.Sceneloader;

namespace Quenmere.Content;

internal static class LoadingPanel
{
    /// <summary>Covers everything added to the canvas before it, so that a double click starts one load.</summary>
    /// <param name="unit">Canvas units to one unit of the panel, which makes it the same size on either canvas.</param>
    public static LoadingScreen AddTo(SceneObject screen, float unit = 1f)
    {
        float halfWidth = 240f * unit;
        var panel = screen.Layer("LoadingPanel").Panel(Theme.Night, 0f);
        panel.Element("Title", Anchor.Middle, 0, 62 * unit, 700 * unit, 70 * unit).Text("Quenmere", 60 * unit, Theme.Ink, bold: true);
        var bar = panel.Element("Bar", Anchor.Middle, 0, -14 * unit, 2f * halfWidth, 14 * unit);

        return screen.Scene.Create("Loader").Add(new LoadingScreen
        {
            LoadingContent = panel,
            LoadingFillImage = bar.Bar(Theme.Action, 0f),
            StartPoint = bar.CreateChild("Start", Vectors.Right * -halfWidth).Transform,
            EndPoint = bar.CreateChild("End", Vectors.Right * halfWidth).Transform,
            MovingLoadingThing = bar.Element("Knob", Anchor.Middle, -halfWidth, 0, 24 * unit, 24 * unit).Panel(Theme.Gold, 12 * unit).Transform,
            LoadingText = panel.Element("Percent", Anchor.Middle, 0, -56 * unit, 200 * unit, 30 * unit).Text("0%", 22 * unit, Theme.Faint),
            SceneIndexInBuild = GameScenes.Battle,
        });
    }
}
