/*
 * Turns a Species into one mesh of foliage and wood. Grow picks tiers of boughs when Droop is set
 * and clumps of twigs otherwise, then adds the skeleton's wood under a second material. Clumps
 * also steer the skeleton, which grows a branch to each of them. The skeleton and the foliage
 * share one Chance, so the order of calls decides the tree's shape, and an extra draw anywhere
 * alters what follows.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Showcase;

/// <summary>Grows one tree of a species, a unit tall, with its foot at the origin.</summary>
internal sealed class TreeModel
{
    private const float GoldenAngle = 137.5f;

    private readonly Species _species;
    private readonly Chance _chance;
    private readonly MeshBuilder _builder;
    private readonly TreeSkeleton _skeleton;
    private readonly (float Bottom, float Top) _crown;

    private TreeModel(Species species)
    {
        (_species, _chance) = (species, new(species.Name.Sum(letter => letter)));
        _builder = new(new(Surface.Cutout) { BaseMap = TreePictures.Twig(species.Leaf) });
        // The trunk grows inside this constructor and takes the first draws from the shared
        // chance.
        _skeleton = new(species, _chance);
        _crown = (species.Crown.Keys[0].Time, species.Crown.Keys[^1].Time);
    }

    public static Model Grow(Species species)
    {
        var tree = new TreeModel(species);
        if (species.Droop is { } droop)
            tree.AddTiers(droop);
        else
            tree.AddClumps();
        // Wood comes last because a limb's thickness depends on the length of wood it carries,
        // which is known once the branches have grown. White stops the last leaf colour from
        // tinting the bark.
        tree._builder.Use(new(Surface.Matte) { BaseMap = TreePictures.Bark(species) }, Color.White);
        tree._skeleton.AddTo(tree._builder);
        return tree._builder.Build();
    }

    private void AddClumps()
    {
        var fork = new Vector3(0, MathF.Min(_species.TrunkHeight, _crown.Bottom), 0);
        // Sorting forces each place to be drawn before the first branch grows. Near tips come
        // first, as ReachFor needs.
        foreach (
            var clump in Enumerable
                .Range(0, _species.Clumps)
                .Select(ClumpPlace)
                .OrderBy(place => Vector3.Distance(place, fork))
                .ToList()
        )
        {
            _skeleton.ReachFor(clump);
            var color = Color.Lerp(
                _species.Foliage,
                _species.FoliageAccent,
                _chance.Next() * 0.7f + Ease.InverseLerp(_crown.Bottom, _crown.Top, clump.Y) * 0.3f
            );
            for (var i = 0; i < _species.TwigsPerClump && _species.Leaf != LeafShape.None; i++)
                AddTwig(clump, _chance.InsideUnitSphere().Normalized() * MathF.Sqrt(_chance.Next()), color);
        }
    }

    /// <summary>Spread evenly round the crown and up it, most of them near its outside.</summary>
    private Vector3 ClumpPlace(int index)
    {
        // The half step keeps clumps off the very ends, and the power above 1 packs them a little
        // closer low down.
        var height = Ease.Lerp(_crown.Bottom, _crown.Top, MathF.Pow((index + 0.5f) / _species.Clumps, 1.15f));
        // The factor runs from 1.05 down to 0.3; a middling draw of 0.5 gives about 0.89.
        var radius = _species.Crown.Evaluate(height) * (1.05f - 0.75f * MathF.Pow(_chance.Next(), 2.2f));
        return Rotations.Yaw(index * GoldenAngle + _chance.Range(-25f, 25f)).Rotate(new(radius, height, 0));
    }

    /// <summary>A twig is lit as if it were part of its clump's and the crown's round surface, and darker deep inside.</summary>
    private void AddTwig(Vector3 clump, Vector3 offset, Color color)
    {
        var centre = clump + offset * _species.ClumpSize;
        // The floor of 0.05 avoids dividing by a tiny radius near the crown's tip.
        var outwards = centre.Flat() / MathF.Max(_species.Crown.Evaluate(centre.Y), 0.05f);
        var normal = (offset * 0.8f + outwards + Vector3.UnitY * 0.6f).Normalized();
        var flatness = _species.ClumpSize.X / _species.ClumpSize.Y;
        var facing =
            Rotations.Facing(_chance.InsideUnitSphere() * new Vector3(1, flatness * 0.5f, 1) + normal * 0.5f)
            * Rotations.Euler(0, 0, _chance.Range(0f, 360f));
        var size = _species.TwigSize * _chance.Range(0.8f, 1.15f);
        // Brightness runs from 0.56, on the axis at a clump's underside, to 1.12 at the top of an
        // outer clump.
        _builder.Tint(color.Shade(0.72f + 0.24f * Ease.Clamp01(outwards.Length()) + 0.16f * offset.Y));
        var (across, along) = (facing.Rotate(Vector3.UnitX) * size / 2, facing.Rotate(Vector3.UnitY) * size / 2);
        AddRibbon([centre - along, centre + along], across, normal, _ => 1);
    }

    private void AddTiers(float droop)
    {
        for (var tier = 0; tier < _species.Clumps; tier++)
        {
            // Tiers close up towards the top: with 16, the first gap is about 0.08 of the crown
            // and the last about 0.04.
            var up = 1 - MathF.Pow(1 - (float)tier / (_species.Clumps - 1), 1.2f);
            var height = Ease.Lerp(_crown.Bottom, _crown.Top, up);
            var boughs = (int)Ease.Lerp(13, 5, up);
            for (var i = 0; i < boughs; i++)
            {
                // The jitter is at most a quarter of the spacing, so neighbouring boughs stay at
                // least half a spacing apart.
                var heading = Rotations.Yaw(tier * GoldenAngle + 360f * (i + _chance.Range(-0.25f, 0.25f)) / boughs);
                var length = _species.Crown.Evaluate(height) * _chance.Range(0.85f, 1.15f);
                AddBough(
                    new(0, height + _chance.Range(-0.01f, 0.01f), 0),
                    heading,
                    length,
                    Ease.Lerp(droop, -45, up * up * up)
                );
            }
        }
    }

    /// <summary>Two sprays in a ridge, which hang from the trunk and lift again at the tip.</summary>
    private void AddBough(Vector3 root, Quaternion heading, float length, float droop)
    {
        var middle = root + (heading * Rotations.Euler(droop + 8, 0, 0)).Rotate(new(0, 0, length * 0.6f));
        var tip = middle + (heading * Rotations.Euler(droop - 22, 0, 0)).Rotate(new(0, 0, length * 0.45f));
        var normal = heading.Rotate(new(0, 0.65f, 0.75f));
        _builder.Tint(Color.Lerp(_species.Foliage, _species.FoliageAccent, _chance.Next()));
        foreach (var roll in (ReadOnlySpan<float>)[-38, 38])
            AddRibbon(
                [root, middle, tip],
                (heading * Rotations.Euler(0, 0, roll)).Rotate(Vector3.UnitX) * (0.018f + length * 0.24f),
                normal,
                t => 0.45f + 0.7f * t
            );
    }

    /// <summary>Lays the twig picture along a line, from its bottom to its top.</summary>
    private void AddRibbon(Vector3[] line, Vector3 halfWidth, Vector3 normal, Func<float, float> brightness)
    {
        var color = _builder.Color;
        for (var i = 0; i < line.Length; i++)
        {
            var t = (float)i / (line.Length - 1);
            _builder.Tint(color.Shade(brightness(t)));
            var left = _builder.Vertex(line[i] - halfWidth, normal, new(0, 1 - t));
            var right = _builder.Vertex(line[i] + halfWidth, normal, new(1, 1 - t));
            if (i == 0)
                continue;
            // Relies on Vertex returning consecutive indices: left - 2 and right - 2 are the
            // previous pair, and the two triangles fill the quad between.
            _builder.Triangle(left - 2, left, right);
            _builder.Triangle(left - 2, right, right - 2);
        }
        _builder.Tint(color);
    }
}
