using System.Diagnostics.CodeAnalysis;

namespace Quenmere.Platform;

/// <summary>"Set and not destroyed". A destroyed object still exists until the end of its frame.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsRemoved: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsRemoved: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Owner.IsRemoved: false };
}
