using Kestrune.Content.Modelling;

namespace Kestrune.Content.Showcase;

/// <summary>A tree's wood: a trunk, and branches that grow from whatever is nearest towards given tips.</summary>
internal sealed class TreeSkeleton
{
    private const float Step = 0.045f;

    private readonly List<Knot> _knots = [];
    private readonly Species _species;
    private readonly Chance _chance;

    public TreeSkeleton(Species species, Chance chance)
    {
        (_species, _chance) = (species, chance);
        _knots.Add(new(new(0, -0.02f, 0), null));
        Grow(_knots[0], new(0, species.TrunkHeight, 0), sag: 0);
    }

    /// <summary>Reach for the nearest tips first, so that the further ones can carry their branches on.</summary>
    public void ReachFor(Vector3 tip)
    {
        var lowestFork = MathF.Min(_species.TrunkHeight * 0.75f, _species.Crown.Keys[0].Time - 0.04f);
        var fork = _knots.Where(knot => knot.Position.Y >= lowestFork).MinBy(Effort) ?? _knots[^1];
        Grow(fork, tip, sag: 0.12f);

        // Sap should have a short way from the root, and not have to run downwards.
        float Effort(Knot knot) =>
            Vector3.Distance(knot.Position, tip) + 0.45f * knot.FromRoot + MathF.Max(0, knot.Position.Y - tip.Y);
    }

    /// <summary>Wood is as thick as the tips that it carries ask for, and flares at the foot.</summary>
    public void AddTo(MeshBuilder wood)
    {
        foreach (var knot in _knots.Where(knot => knot.Parent?.Next != knot))
            AddLimb(wood, knot);
    }

    private void AddLimb(MeshBuilder wood, Knot first)
    {
        List<(Vector3 Centre, float Radius)> line = first.Parent is { } fork ? [(fork.Position, Radius(first))] : [];
        for (var knot = first; knot is not null; knot = knot.Next)
            line.Add((knot.Position, knot.Next is null ? 0.0006f : Radius(knot)));

        var sides = line[0].Radius > 0.008f ? 10 : 4;
        var turn = Quaternion.Identity;
        List<Vector3[]> rings = [];
        for (var i = 0; i < line.Count; i++)
        {
            var along = line[Math.Min(i + 1, line.Count - 1)].Centre - line[Math.Max(i - 1, 0)].Centre;
            turn = Rotations.Between(turn.Rotate(Vector3.UnitY), along) * turn;
            var (centre, radius) = line[i];
            rings.Add([
                .. Enumerable
                    .Range(0, sides)
                    .Select(side =>
                        centre + (turn * Rotations.Yaw(-360f * side / sides)).Rotate(Vector3.UnitX * radius)
                    ),
            ]);
        }
        wood.Loft(rings, closed: true, crease: 180);
    }

    private float Radius(Knot knot) =>
        _species.TrunkRadius
        * MathF.Pow(knot.Carried / _knots[0].Carried, 0.5f)
        * (1 + 0.7f * MathF.Exp(-MathF.Max(0, knot.Position.Y) * 30));

    private void Grow(Knot from, Vector3 to, float sag)
    {
        var (start, length) = (from.Position, Vector3.Distance(from.Position, to));
        var steps = Math.Max(2, (int)MathF.Round(length / Step));
        var wander = Vector3.Zero;
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            wander += _chance.InsideUnitSphere() * _species.Crookedness * length / steps;
            from = new(
                Vector3.Lerp(start, to, t) + (wander - Vector3.UnitY * sag * length) * MathF.Sin(t * MathF.PI),
                from
            );
            _knots.Add(from);
            for (var bearer = from; bearer is not null; bearer = bearer.Parent)
                bearer.Carried += length / steps;
        }
    }

    private sealed class Knot
    {
        private readonly List<Knot> _children = [];

        public Knot(Vector3 position, Knot? parent)
        {
            (Position, Parent) = (position, parent);
            FromRoot = parent is null ? 0 : parent.FromRoot + Vector3.Distance(position, parent.Position);
            parent?._children.Add(this);
        }

        public Vector3 Position { get; }
        public Knot? Parent { get; }
        public float FromRoot { get; }

        /// <summary>The length of all the wood from here outwards.</summary>
        public float Carried { get; set; }

        /// <summary>The child that carries the limb on: the heaviest.</summary>
        public Knot? Next => _children.MaxBy(child => child.Carried);
    }
}
