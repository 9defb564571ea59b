namespace Quenmere.Platform;

/// <summary>A scene being built, one stage a frame, to replace the open one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is built; the rest is the swap.</summary>
    public const float Built = 0.9f;

    private readonly IEnumerator<float> stages;

    internal SceneLoad(Engine engine, ScenePlan plan)
    {
        Scene = new Scene(engine, plan.Name);
        stages = plan.Build(Scene).GetEnumerator();
    }

    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1f;

    internal Scene Scene { get; }

    /// <summary>Builds the next stage; false once there is none left.</summary>
    internal bool Advance()
    {
        bool wasStage = stages.MoveNext();
        Progress = wasStage ? Maths.Clamp01(stages.Current) * Built : 1f;
        return wasStage;
    }
}
