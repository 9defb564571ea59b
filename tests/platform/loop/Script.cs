namespace Quenmere.Tests;

/// <summary>A component that writes its hooks into a diary and runs whatever routines a test hands it.</summary>
internal sealed class Script(List<string>? diary = null) : Component
{
    public Action? EachFrame { get; set; }

    public TimedRoutine Run(IEnumerator<Wait> steps) => StartRoutine(steps);

    public void StopAll() => StopRoutines();

    protected override void OnCreate() => diary?.Add("create");

    protected override void OnFirstFrame() => diary?.Add("first frame");

    protected override void OnPhysicsStep() => diary?.Add("step");

    protected override void OnContact(Contact contact) => diary?.Add("contact");

    protected override void OnDestroy() => diary?.Add("destroy");

    protected override void OnFrame()
    {
        diary?.Add("frame");
        EachFrame?.Invoke();
    }
}
