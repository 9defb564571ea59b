namespace Quenmere.Platform;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Fills the scene, yielding the share done (0 to 1) wherever a load may pause for a frame.</param>
public sealed record ScenePlan(string Name, Func<Scene, IEnumerable<float>> Build);
