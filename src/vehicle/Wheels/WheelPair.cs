namespace Kestrune.Vehicle;

/// <summary>The wheels of an axle that are there, left first, for a <c>foreach</c> that allocates nothing.</summary>
public struct WheelPair(VELK_WheelCollider? left, VELK_WheelCollider? right)
{
    private int _side;

    public readonly VELK_WheelCollider Current => Candidate ?? throw new InvalidOperationException();

    private readonly VELK_WheelCollider? Candidate => _side == 1 ? left : right;

    public readonly WheelPair GetEnumerator() => this;

    public bool MoveNext() => ++_side <= 2 && (Candidate.Exists() || MoveNext());
}
