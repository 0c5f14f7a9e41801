namespace Larder.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public Stage Stage => Object.Stage;

    /// <summary>A disabled component neither starts, steps nor draws.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsRunning => Enabled && Object.IsShown && !Object.IsDoomed;

    internal bool HasStarted { get; set; }

    /// <summary>Called once when the component is created, also on an inactive object.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Called once before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Called when the window is minimised (true) and when it is restored (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Waits in game time. If this object is destroyed meanwhile, the sequence ends there.</summary>
    protected Wait Wait(float seconds) => Stage.Clock.Wait(Object, seconds);

    /// <inheritdoc cref="Stage.Run"/>
    protected void Run(Task sequence) => Stage.Run(sequence);
}
