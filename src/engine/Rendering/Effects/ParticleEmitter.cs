namespace Kestrune.Engine;

/// <summary>
/// Sends out particles along its object's forward axis. They live in world space, so a moving emitter leaves a trail.
/// Emitters that share a material are drawn together, and one without particles costs next to nothing.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private Particle[] _particles = [];
    private bool _running;
    private float _runTime;
    private float _owed;
    private Vector3? _lastPosition;

    /// <summary>Should be blended: <see cref="Surface.Transparent"/> for smoke, <see cref="Surface.Additive"/> for fire.</summary>
    public Material? Material { get; set; }

    /// <summary>The emission switch. Particles already out live on without it.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Scales the rate, for code that sets how strong an effect is and leaves its density to the author.</summary>
    public float RateMultiplier { get; set; } = 1;

    /// <summary>Particles sent out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds that it runs after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Metres per second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Metres across.</summary>
    public float StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share by which lifetime, speed and size may each fall short.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>Degrees by which a particle may stray from the forward axis; 180 is every way.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Where particles start, in the object's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Metres around the emitter in which particles start.</summary>
    public float Radius { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle starts with.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Metres per second squared, in world space: gravity for sparks, lift for smoke.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate, per second, at which a particle loses its speed.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The share of its radius by which a particle is drawn higher, so that swelling smoke stays out of the ground.</summary>
    public float Lift { get; set; }

    /// <summary>Multiplies the start colour by the end of a particle's life.</summary>
    public Color EndTint { get; set; } = new(1, 1, 1, 0);

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; set; }

    /// <summary>The fastest that a particle turns, in degrees per second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws a particle as a streak along the way it goes in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Metres from the camera beyond which nothing is drawn, at quality level 0.</summary>
    public float DrawDistance { get; set; } = 120;

    public int ParticleCount { get; private set; }

    /// <summary>True from <see cref="Play"/> until it has stopped and its last particle has gone.</summary>
    public bool IsPlaying => _running || ParticleCount > 0;

    /// <summary>Starts it, unless it is running.</summary>
    public void Play()
    {
        if (_running)
            return;
        (_running, _runTime, _lastPosition) = (true, 0, null);
        if (Emitting)
            Emit(Burst);
    }

    public void Stop() => _running = false;

    /// <summary>Removes the particles that are out.</summary>
    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Transform.PointToWorld(Offset), Vector3.Zero);
    }

    public override IEnumerable<Material> UsedMaterials => Material is null ? [] : [Material];

    public override void Submit(View view)
    {
        if (ParticleCount > 0 && Material is not null && view.DetailDistance(_particles[0].Position) < DrawDistance)
            ParticleDrawing.Draw(this, _particles.AsSpan(0, ParticleCount), view, view.Quads(Material));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.FrameTime;
        if (seconds <= 0)
            return;
        if (ParticleCount > 0)
            Advance(0, seconds);
        if (_running && Emitting)
            EmitAlongPath(MathF.Min(seconds, Duration - _runTime), seconds);
        else
            _lastPosition = null;
        if (_running)
            _running = (_runTime += seconds) < Duration;
    }

    /// <summary>Spreads a frame's particles over the way the emitter came, so that a fast one leaves no clumps.</summary>
    private void EmitAlongPath(float emittingSeconds, float frameSeconds)
    {
        const float fastestEmitter = 150;
        var here = Transform.PointToWorld(Offset);
        (var last, _lastPosition) = (_lastPosition, here);
        var cameFromLast = last is not null && Vector3.Distance(last.Value, here) < fastestEmitter * frameSeconds;
        // It takes two positions to know the velocity that is to be inherited.
        if (!cameFromLast && InheritedVelocity != 0)
            return;
        var from = cameFromLast ? last.GetValueOrDefault() : here;
        _owed = MathF.Min(_owed + MathF.Max(Rate * RateMultiplier, 0) * emittingSeconds, MaxParticles);
        var count = (int)_owed;
        _owed -= count;
        var inherited = (here - from) / frameSeconds * InheritedVelocity;
        for (var i = 1; i <= count; i++)
        {
            var (index, share) = (ParticleCount, (float)i / count);
            Spawn(Vector3.Lerp(from, here, share), inherited);
            Advance(index, frameSeconds * (1 - share));
        }
    }

    private void Spawn(Vector3 position, Vector3 inherited)
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, MaxParticles);
        _particles[ParticleCount++] = new()
        {
            Position = position + Chance.Cosmetic.InsideUnitSphere() * Radius,
            Velocity = inherited + Vector3.Transform(WithinCone(Spread), Transform.Rotation) * Varied(StartSpeed),
            Size = Varied(StartSize),
            Color = StartColor,
            AgeRate = 1 / MathF.Max(Varied(Lifetime), 0.001f),
            Angle = Chance.Cosmetic.Range(0, MathF.Tau),
            Spin = float.DegreesToRadians(Chance.Cosmetic.Range(-Spin, Spin)),
        };
    }

    /// <summary>Moves the particles from an index on, and drops those that die.</summary>
    private void Advance(int first, float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        var alive = first;
        foreach (ref var particle in _particles.AsSpan(first..ParticleCount))
        {
            particle.Age += particle.AgeRate * seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < 1)
                _particles[alive++] = particle;
        }
        ParticleCount = alive;
    }

    private float Varied(float value) => value * (1 - Variation * Chance.Cosmetic.Next());

    private static Vector3 WithinCone(float degrees)
    {
        var along = Chance.Cosmetic.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var (sine, cosine) = MathF.SinCos(Chance.Cosmetic.Range(0, MathF.Tau));
        return new(new Vector2(cosine, sine) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
    }
}
