namespace Kestrune.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Override the callbacks you need; the others cost nothing.</summary>
public abstract partial class Component : SceneEntity
{
    private static long s_lastSerial;

    private bool _created;
    private bool _running;
    private bool _hadFirstFrame;
    private bool _hasRoutines;
    private bool _doomed;
    private bool _destroyed;

    protected Component()
    {
        Kind = ComponentKind.Of(GetType());
        Serial = Interlocked.Increment(ref s_lastSerial);
    }

    public Transform Transform => Owner.Transform;

    /// <summary>The object's name.</summary>
    public string Name => Owner.Name;

    /// <summary>The component's own switch. A disabled one is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>, and not marked for destruction.</summary>
    public bool IsRunning => _running && !IsDoomed && Owner.IsActive;

    /// <summary>Marked for destruction at the end of the frame, or gone already.</summary>
    public bool IsDoomed => _doomed || Owner.IsDoomed;

    internal ComponentKind Kind { get; }

    /// <summary>Counts up in creation order.</summary>
    internal long Serial { get; }

    internal override bool IsDestroyed => _destroyed || Owner.IsDestroyed;

    /// <summary>Runs the routine at once, up to its first wait. On an inactive object it never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
            Routines.StopAll(this);
        _hasRoutines = false;
    }

    /// <summary>Calls a method after some game time, even if the object is inactive by then.</summary>
    public void CallLater(Action method, float seconds) => DelayedCalls.Add(this, method, seconds);

    /// <summary>Drops the waiting calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>Removes this component, and only it, at the end of the frame.</summary>
    public void Remove()
    {
        if (IsDoomed)
            return;
        _doomed = true;
        Destruction.Schedule(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Authoring defaults: runs when content adds the component, before content sets its values.</summary>
    protected virtual void OnAuthor() { }

    /// <summary>Runs after content has set the component's values.</summary>
    protected virtual void OnValidate() { }

    /// <summary>Once, when the object is first active; parents before children, and before any of the tree is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled; before any per-frame callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDrawGizmos() { }

    /// <summary>While running: the object, or an ancestor, got another parent or another place among its siblings.</summary>
    protected virtual void OnHierarchyChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Only for a component that has had <see cref="OnCreate"/>. A component that is <see cref="IDisposable"/> is
    /// disposed, created or not, once all that is destroyed with it has had this call.
    /// </summary>
    protected virtual void OnDestroy() { }

    internal void ApplyAuthoringDefaults() => OnAuthor();

    internal void Validate() => OnValidate();

    internal void Create()
    {
        if (_created || IsDoomed || !Owner.IsActive)
            return;
        _created = true;
        Call(Callback.Create);
    }

    /// <summary>Enables or disables the component when its switches say otherwise than its state.</summary>
    internal void RefreshRunning()
    {
        var run = _created && Enabled && Owner.IsActive && !IsDoomed;
        if (run == _running)
            return;
        _running = run;
        Roster.SetEnabled(this, run);
        if (_hadFirstFrame)
            Callbacks.SetListed(this, run);
        else if (run)
            Callbacks.AwaitFirstFrame(this);
        Call(run ? Callback.Enable : Callback.Disable);
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !IsRunning)
            return;
        _hadFirstFrame = true;
        Callbacks.SetListed(this, true);
        Call(Callback.FirstFrame);
    }

    internal void Finish()
    {
        if (_created)
            Call(Callback.Destroy);
        _created = false;
    }

    /// <summary>After every component being destroyed with this one has been told.</summary>
    internal void Release()
    {
        if (this is not IDisposable owner)
            return;
        try
        {
            owner.Dispose();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    internal void MarkDestroyed() => _destroyed = true;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.DrawGizmos:
                    OnDrawGizmos();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.FirstFrame:
                    OnFirstFrame();
                    break;
                case Callback.HierarchyChanged:
                    OnHierarchyChanged();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
