using System.Runtime.CompilerServices;

namespace Kestrune.Engine;

/// <summary>
/// A device's buttons. Changes may arrive at any time and show from the next frame on; a tap shorter than a frame
/// still counts as pressed and released.
/// </summary>
public sealed class ButtonStates<T>
    where T : struct, Enum
{
    private State _arriving;
    private State _current;

    public bool IsDown(T button) => (_current.Down & Bit(button)) != 0;

    public bool WasPressed(T button) => (_current.Pressed & Bit(button)) != 0;

    public bool WasReleased(T button) => (_current.Released & Bit(button)) != 0;

    /// <summary>For the host: reports a button's state. Repeating the same state changes nothing.</summary>
    public void Set(T button, bool down)
    {
        var bit = Bit(button);
        if (down == ((_arriving.Down & bit) != 0))
            return;
        _arriving.Down ^= bit;
        if (down)
            _arriving.Pressed |= bit;
        else
            _arriving.Released |= bit;
    }

    internal void BeginFrame() => (_current, _arriving) = (_arriving, new() { Down = _arriving.Down });

    internal void Reset() => _arriving = _current = default;

    private static UInt128 Bit(T button) => UInt128.One << Unsafe.BitCast<T, int>(button);

    private struct State
    {
        public UInt128 Down;
        public UInt128 Pressed;
        public UInt128 Released;
    }
}
