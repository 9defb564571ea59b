namespace Quenmere.Platform;

/// <summary>A piece of data or behaviour on a <see cref="SceneObject"/>, driven by the hooks it overrides.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool wasCreated;
    private bool hadFirstFrame;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");
    public Transform Transform => Owner.Transform;

    /// <summary>The name of the owning object.</summary>
    public string Name => Owner.Name;

    /// <summary>A component that is switched off gets no frame hooks; its timed routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner != null) Refresh();
        }
    }

    /// <summary>Enabled, on an active object, in an open scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsRemoved => owner is not { IsRemoved: false };

    protected internal Engine Engine => Owner.Scene.Engine;
    protected internal Clock Clock => Engine.Clock;
    protected Log Log => Engine.Log;
    protected RandomSource Random => Engine.Random;
    protected Input Input => Engine.Input;
    protected Physics Physics => Engine.Physics;
    protected Scenes Scenes => Engine.Scenes;

    /// <summary>The markers to draw while the owner is selected in the editor.</summary>
    public virtual IEnumerable<WireSphere> WireSpheres() => [];

    /// <summary>For the editor, after it has written a field.</summary>
    public void ReportEdit() => Call(Hook.ValueEdited);

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Runs the first step at once, and the later ones after the per-frame hooks of the frame they are due in.</summary>
    protected internal TimedRoutine StartRoutine(IEnumerator<Wait> steps) => Engine.Routines.Start(this, steps);

    protected void StopRoutines() => Engine.Routines.StopAllOf(this);

    /// <summary>Once, when the owner is first active in an open scene. Its scene or template is complete by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component becomes live.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and <see cref="OnPhysicsStep"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>The owner's body or collider has begun to touch something.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame after the timed routines, when everything stands where it will be drawn.</summary>
    protected virtual void OnBeforeDrawing() { }

    /// <summary>The value check, after a field was changed in the editor.</summary>
    protected virtual void OnValueEdited() { }

    protected virtual void OnDestroy() { }

    /// <summary>The platform's own input consumers run before every other hook of the frame.</summary>
    private protected virtual void OnInput() { }

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner != null) throw new InvalidOperationException($"{this} already has an owner.");
        owner = newOwner;
    }

    /// <summary>Runs the hooks that a change of the enabled or active flags calls for.</summary>
    internal void Refresh()
    {
        if (!wasCreated && Owner.IsLive)
        {
            wasCreated = true;
            Engine.Scenes.Register(this);
            Call(Hook.Create);
        }

        if (wasCreated && !Owner.IsLive) StopRoutines();
        SetLive(enabled && Owner.IsLive);
    }

    internal void End()
    {
        if (!wasCreated) return;
        wasCreated = false;
        SetLive(false);
        Call(Hook.Destroy);
        StopRoutines();
    }

    internal void Call(Hook hook, Contact? contact = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Input: OnInput(); break;
                case Hook.FirstFrame when !hadFirstFrame: hadFirstFrame = true; OnFirstFrame(); break;
                case Hook.PhysicsStep when hadFirstFrame: OnPhysicsStep(); break;
                case Hook.Frame when hadFirstFrame: OnFrame(); break;
                case Hook.BeforeDrawing when hadFirstFrame: OnBeforeDrawing(); break;
                case Hook.Contact: OnContact(contact!); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.ValueEdited: OnValueEdited(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault) when (Engine.Survives(fault, this))
        {
        }
    }

    private void SetLive(bool live)
    {
        if (live == IsLive) return;
        IsLive = live;
        Call(live ? Hook.Enable : Hook.Disable);
    }
}
