namespace Quenmere.Tests;

/// <summary>A game with one canvas that the pointer reaches, for trying the menu's components one at a time.</summary>
public sealed class TestMenu : TestGame
{
    public TestMenu(params ScenePlan[] scenes) : base(scenes: scenes)
    {
        Canvas = Add(new Canvas()).Owner;
        Canvas.Add<PointerSurface>();
        Add(new PointerRouter());
    }

    public SceneObject Canvas { get; }

    /// <summary>Puts a component on a new rectangle of the canvas.</summary>
    public T Element<T>(string name, SceneObject? parent = null) where T : Component, new()
    {
        var element = (parent ?? Canvas).CreateChild(name);
        element.Add<UiRect>();
        return element.FindOrAdd<T>();
    }

    /// <summary>A button, clear of the elements made before it.</summary>
    public Button Button(string name, SceneObject? parent = null)
    {
        var face = Element<Image>(name, parent);
        face.Rect.Position = new Vector2(110f * (Canvas.Children.Count - 4), 200f);
        return face.Owner.Add<Button>();
    }
}
