namespace Kestrune.Engine;

/// <summary>Something the player can do, whichever device it is done with.</summary>
public sealed class InputAction
{
    private readonly InputBinding[] _bindings;
    private readonly Func<Vector2, Vector2>[] _processors;

    internal InputAction(string name, InputBinding[] bindings, string[] processors) =>
        (Name, _bindings, _processors) = (name, bindings, [.. processors.Select(InputProcessors.Parse)]);

    /// <summary>Raised at the start of the frame in which the action is pressed.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>Raised at the start of the frame in which it is let go.</summary>
    public event Action<InputAction>? Canceled;

    public string Name { get; }

    /// <summary>The reading of the binding that is furthest from rest.</summary>
    public Vector2 Vector { get; private set; }

    public float Value => Vector.X;

    public bool IsPressed { get; private set; }

    internal void Update()
    {
        foreach (var binding in _bindings)
            binding.Update();
        var reading = InputBinding.Strongest(_bindings);
        Vector = InputBinding.Process(reading, _processors);

        var pressed = reading.Length() >= InputBinding.PressPoint;
        if (pressed == IsPressed)
            return;
        IsPressed = pressed;
        if ((pressed ? Performed : Canceled) is { } listeners)
            Guarded.Run(this, listeners, Name);
    }
}
