namespace Kestrune.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>0 at birth, 1 at death.</summary>
    public float Age;
    public float AgeRate;

    /// <summary>Radians.</summary>
    public float Angle;
    public float Spin;
}

/// <summary>Turns particles into quads that face a view, within the share of the picture that particles may cover.</summary>
internal static class ParticleDrawing
{
    /// <summary>A particle that would cover this share of the picture has faded out: it would only blind the player.</summary>
    private const float BlindingCover = 0.3f;

    /// <summary>Particles smaller than this share of the picture are always drawn.</summary>
    private const float TrivialCover = 0.002f;

    public static void Draw(ParticleEmitter emitter, ReadOnlySpan<Particle> particles, View view, QuadBatch quads)
    {
        if (view.Camera is not { } camera)
            return;
        // No emitter takes more than half of what is left, and its youngest particles, which are the densest, go first.
        var allowance = view.ParticleCoverLeft / 2;
        for (var i = particles.Length - 1; i >= 0; i--)
        {
            ref readonly var particle = ref particles[i];
            var depth = Vector3.Dot(particle.Position - view.Position, view.Forward);
            var radius = particle.Size * float.Lerp(1, emitter.Growth, particle.Age * (2 - particle.Age)) / 2;
            var height = radius / camera.HalfHeightAt(depth);
            var cover = height * height / camera.Aspect;
            if (depth <= 0 || cover > BlindingCover || (cover > TrivialCover && cover > allowance))
                continue;
            var color = particle.Color * Color.Lerp(Color.White, emitter.EndTint, particle.Age);
            var visible = MathF.Min(1, 2 - 2 * cover / BlindingCover);
            if (particle.Age < emitter.FadeIn)
                visible *= particle.Age / emitter.FadeIn;
            var (right, up) = Axes(particle, radius, emitter.Stretch, view);
            quads.Add(
                particle.Position + Vector3.UnitY * radius * emitter.Lift,
                right,
                up,
                color with
                {
                    A = color.A * visible,
                }
            );
            allowance -= cover;
            view.ParticleCoverLeft -= cover;
        }
    }

    private static (Vector3 Right, Vector3 Up) Axes(in Particle particle, float radius, float stretch, View view)
    {
        var motion = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up));
        var streak = motion.Length() * stretch / 2;
        var (sine, cosine) = MathF.SinCos(streak > 0 ? MathF.Atan2(motion.Y, motion.X) : particle.Angle);
        return (
            (view.Right * cosine + view.Up * sine) * (radius + streak),
            (view.Up * cosine - view.Right * sine) * radius
        );
    }
}
