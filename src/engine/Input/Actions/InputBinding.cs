namespace Kestrune.Engine;

/// <summary>
/// One control, or a composite of several, with the processors that shape its reading. See <see cref="InputControls"/>
/// for paths and <see cref="InputProcessors"/> for processors. A binding whose device is not there stays at rest.
/// </summary>
public sealed class InputBinding
{
    /// <summary>From this reading on, a control counts as a pressed button.</summary>
    internal const float PressPoint = 0.5f;

    private readonly Func<Vector2>? _read;
    private readonly Func<Vector2, Vector2>[] _shaping;
    private readonly Func<Vector2, Vector2>[] _easing;
    private Vector2 _shaped;
    private Vector2 _eased;

    private InputBinding(Func<Vector2>? read, string[] processors)
    {
        _read = read;
        _shaping = [.. processors.Where(text => !InputProcessors.IsEasing(text)).Select(InputProcessors.Parse)];
        _easing = [.. processors.Where(InputProcessors.IsEasing).Select(InputProcessors.Parse)];
    }

    public static InputBinding Control(string path, params string[] processors) =>
        new(InputControls.Resolve(path), processors);

    /// <summary>The positive control minus the negative one; either may be left out.</summary>
    public static InputBinding Axis(string? negative, string? positive, params string[] processors) =>
        new(Difference(negative, positive), processors);

    public static InputBinding Vector(
        string? left,
        string? right,
        string? down,
        string? up,
        params string[] processors
    ) =>
        new(
            (Difference(left, right), Difference(down, up)) is ({ } x, { } y) ? () => new(x().X, y().X) : null,
            processors
        );

    internal static Vector2 Strongest(InputBinding[] bindings, bool eased = true)
    {
        var strongest = Vector2.Zero;
        foreach (var binding in bindings)
        {
            var value = eased ? binding._eased : binding._shaped;
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }
        return strongest;
    }

    internal static Vector2 Process(Vector2 value, Func<Vector2, Vector2>[] processors)
    {
        foreach (var process in processors)
            value = process(value);
        return value;
    }

    /// <summary>Once a frame.</summary>
    internal void Update()
    {
        if (_read is null)
            return;
        _shaped = Process(_read(), _shaping);
        _eased = Process(_shaped, _easing);
    }

    private static Func<Vector2>? Difference(string? negative, string? positive)
    {
        var (minus, plus) = (InputControls.Resolve(negative), InputControls.Resolve(positive));
        return minus is null && plus is null ? null : () => (plus?.Invoke() ?? default) - (minus?.Invoke() ?? default);
    }
}
