namespace Larder.Engine;

/// <summary>Plays sprays of particles around its object, the later sprays in front.</summary>
public sealed class ParticleEmitter(params Spray[] sprays) : Graphic
{
    private readonly Particle[] _particles = new Particle[sprays.Sum(spray => spray.Count)];
    private double _playedAt;
    private float _durationSeconds;

    public bool PlaysOnCreate { get; init; } = true;

    /// <summary>True before the first play, and again once the last particle has gone.</summary>
    public bool IsStopped => Seconds >= _durationSeconds;

    private float Seconds => (float)(Stage.Clock.Time - _playedAt);

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        _playedAt = Stage.Clock.Time;
        _durationSeconds = 0;
        var next = 0;
        foreach (var spray in sprays)
        {
            for (var i = 0; i < spray.Count; i++)
            {
                var particle = _particles[next++] = spray.NewParticle(i, Stage.Atlas, Stage.Chance.Cosmetic);
                _durationSeconds = Math.Max(_durationSeconds, particle.BirthSeconds + particle.LifeSeconds);
            }
        }
    }

    protected internal override void OnCreate()
    {
        if (PlaysOnCreate) Play();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, float opacity)
    {
        if (IsStopped) return;

        var seconds = Seconds;
        foreach (ref readonly var particle in _particles.AsSpan()) particle.Draw(list, matrix, opacity, seconds);
    }
}
