namespace Quenmere.Content;

/// <summary>Keeps an element in front of the panels that components add to the canvas when they start.</summary>
internal sealed class StaysOnTop(SceneObject element) : Component
{
    protected override void OnFrame()
    {
        if (element.Parent!.Children[^1] != element) element.MoveUnder(element.Parent, keepWorldPose: false);
    }
}
