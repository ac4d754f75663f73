namespace Kestrune.Desktop;

/// <summary>Fills the uniform block of Common.glsl: all that stays the same while one view is drawn.</summary>
internal sealed unsafe class ViewValues
{
    private const int MostLights = 8;

    /// <summary>Makes a lamp of intensity 1 about as bright as day on what is near it.</summary>
    private const float LampGain = 2.4f;

    /// <summary>From depth 0..1, which the engine computes, to the -1..1 that OpenGL clips to.</summary>
    private static readonly Matrix4x4 s_depthRange =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint _buffer = Gl.New(Gl.GenBuffers);
    private readonly Vector4[] _values = new Vector4[10 + MostLights * 3];

    public void Send(View view, in Destination destination, ShadowPass shadows, ReadOnlySpan<PickedLight> lights)
    {
        var toClip = view.WorldToClip * s_depthRange * Matrix4x4.CreateScale(1, destination.IsTexture ? -1 : 1, 1);
        ReadOnlySpan<Vector4> values =
        [
            toClip.X,
            toClip.Y,
            toClip.Z,
            toClip.W,
            new(view.Position, (float)(Clock.PreciseTime % 3600)),
            shadows.Slant,
            shadows.StaticArea,
            shadows.MovingArea,
            LightPools.Current is { } pools ? new(pools.Corner, 1 / pools.Size, pools.LampHeight) : default,
            new(Vector2.One / destination.Size, destination.IsTexture ? 1 : 0, 1 / view.HazeDistance),
        ];
        values.CopyTo(_values);
        var slots = _values.AsSpan(values.Length);
        slots.Clear();
        for (var i = 0; i < lights.Length; i++)
            Describe(lights[i], view.Position, slots[(i * 3)..]);
        Gl.Upload<Vector4>(Gl.UniformBuffer, _buffer, _values, Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _buffer);
    }

    private static void Describe(in PickedLight light, Vector3 eye, Span<Vector4> slot)
    {
        // A cone brightens from its rim to two thirds of the way in.
        var width = MathF.Max(1 - light.ConeCosine, 0.001f) * 0.85f;
        slot[0] = new(light.Position - eye, 1 / light.Range);
        slot[1] = light.ConeCosine <= -1 ? Vector4.UnitW : new Vector4(-light.Direction, -light.ConeCosine) / width;
        slot[2] = new(light.Light * LampGain, 0);
    }
}
