namespace Quenmere.Platform;

/// <summary>Shows its children only inside its own rectangle. While enabled, the wheel and dragging move the content up and down.</summary>
public sealed class ScrollView : Component
{
    public UiRect? Content { get; set; }

    /// <summary>Per axis, 0 with the content's lower or left edge in view and 1 with the opposite one.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hiddenBefore, slack) = Measure();
            return new Vector2(slack.X > 0f ? hiddenBefore.X / slack.X : 0f, slack.Y > 0f ? hiddenBefore.Y / slack.Y : 0f);
        }
    }

    /// <summary>Moves the content up by that many canvas units, as far as it reaches.</summary>
    internal void Scroll(float distance)
    {
        var (hiddenBefore, slack) = Measure();
        if (!IsLive || !Content.Exists() || slack.Y <= 0f) return;
        Content.Position += new Vector2(0f, Maths.Clamp(distance, hiddenBefore.Y - slack.Y, hiddenBefore.Y));
    }

    private (Vector2 HiddenBefore, Vector2 Slack) Measure()
    {
        if (!Content.Exists() || Owner.Find<UiRect>() is not { } view) return default;
        return (view.Area.Min - Content.Area.Min, Content.Area.Size - view.Area.Size);
    }
}
