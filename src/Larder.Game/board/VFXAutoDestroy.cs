namespace Larder.Game;

/// <summary>Removes an effect once its particles have stopped.</summary>
public sealed class VFXAutoDestroy : Component
{
    private ParticleEmitter ps = null!;

    protected override void OnStart() => ps = Object.Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ps.IsStopped) Object.Destroy();
    }
}
