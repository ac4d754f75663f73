/*
 * Turns a design into a complete model: Make builds one Bodywork at close fineness, and the
 * private helpers derive wheels, collision boxes, loose panels, lamps and decal places from it.
 * Designs are drawn in centimetres and the model is in metres, so values read from hull, axles or
 * cabin are scaled by Metre, while the bounds of built meshes are used as they are. Lens facets
 * cover only the right half, so left-hand lamps are made by mirroring x. A design without a cabin
 * gets no panels, spoilers or decal places.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Builds a design in full, as a vehicle that is driven and seen from close by.</summary>
internal static class CarMaker
{
    private const float Metre = Coats.MetresPerCentimetre;

    public static CarModel Make(CarDesign design)
    {
        // The close body, the spoilers and the far version are all given this one material
        // instance, so they share their paint.
        var paint = new Material(Surface.CarPaint, design.Color) { Name = design.Name + " paint" };
        var coats = Coats.Close(paint);
        var body = new Bodywork(design, Fineness.Close, coats);
        var (hull, axles, shell) = (body.Hull, body.Axles, body.Build());
        var (width, sill) = (axles.Z.Max(z => hull.HalfWidth[z]), hull.Sill[0]);
        var extent = shell.Mesh.Bounds;
        // Sides come from the hull's half width at the axles and the front from its nose, so parts
        // that stick out there don't enlarge the bounds; the rear takes the hull's tail or the
        // mesh, whichever reaches further back.
        var bounds = Bounds.Between(
            new(-width * Metre, sill * Metre, MathF.Min(hull.Tail.Z * Metre, extent.Min.Z)),
            new(width * Metre, extent.Max.Y, hull.Nose.Z * Metre)
        );

        return new CarModel
        {
            Name = design.Name,
            Paint = paint,
            Body = shell,
            Far = TrafficMaker.InOnePiece(design, Fineness.Parked, Coats.Distant(paint)).Build(withLenses: true),
            Bounds = bounds,
            CollisionBoxes = design.CollisionBoxes ?? CollisionBoxes(body, bounds),
            Wheels = [.. Mounts(hull, axles)],
            Wheel = Rims.Wheel(axles.Rim, axles.Radius * Metre, axles.TyreWidth * Metre),
            Caliper = Rims.Caliper(axles.Radius * Metre, axles.TyreWidth * Metre, design.CaliperColor),
            Panels = body.Cabin is { } cabin
                ? [.. Enum.GetValues<PanelKind>().Select(kind => Panel(body, cabin, kind))]
                : [],
            Lamps = [.. Lamps(body)],
            Exhausts = [.. body.Exhausts.Select(mouth => mouth * Metre)],
            Cockpit = body.Cockpit,
            Spoilers = body.Cabin is null ? [] : Spoilers.For(body, coats),
            DecalPlaces = body.Cabin is null ? [] : DecalPlaces(body, body.Cabin),
            Roof = body.Cabin is { Peak: var peak }
                ? new Vector3(0, peak.Y, peak.Z) * Metre
                : extent.Center with
                {
                    Y = extent.Max.Y,
                },
            HoodCamera = body.Cockpit?.DriverEye ?? new Vector3(0, extent.Max.Y * 0.65f, extent.Max.Z),
            WheelCamera = new Vector3(-width - 32, axles.Radius + 22, axles.Z[0] - 125) * Metre,
            Hitch = body.Hitch * Metre,
        };
    }

    /// <summary>The x of the middle of an axle's right tyre, whose wall is flush with the arch.</summary>
    public static float Track(Hull hull, Axles axles, float z) =>
        hull.HalfWidth[z] + axles.Flare - 1 - axles.TyreWidth / 2;

    /// <summary>
    /// Expects axles.Z to run from front to rear: three axles give FL, FR, ML, MR, RL and RR.
    /// </summary>
    private static IEnumerable<WheelMount> Mounts(Hull hull, Axles axles) =>
        from z in axles.Z
        from side in "LR"
        let axle = z == axles.Z[0] ? 'F'
        : z == axles.Z[^1] ? 'R'
        : 'M'
        let hub = new Vector3(Track(hull, axles, z) * (side == 'L' ? -1 : 1), axles.Radius, z)
        select new WheelMount($"Wheel {axle}{side}", hub * Metre, axles.Radius * Metre, axles.TyreWidth * Metre);

    /// <summary>
    /// Without a cabin one box does. Otherwise the lower box ends at the shoulder's height at the
    /// cowl, and a narrower one stands on it up to the cabin's peak: sides at 0.88 m draw in to
    /// 0.88 * 0.72 = 0.63 m.
    /// </summary>
    private static Bounds[] CollisionBoxes(Bodywork body, Bounds bounds)
    {
        // The floor is raised a little, so that the overhangs clear kerbs and the foot of a ramp.
        var low = bounds.Min + new Vector3(0.02f, 0.08f, 0.03f);
        var high = bounds.Max - new Vector3(0.02f, 0, 0.03f);
        if (body.Cabin is not { } cabin)
            return [Bounds.Between(low, high)];
        var belt = body.Hull.Shoulder[cabin.Cowl] * Metre;
        return
        [
            Bounds.Between(low, high with { Y = belt }),
            Bounds.Between(
                new(low.X * 0.72f, belt, (cabin.BackTop.Z - 15) * Metre),
                new(high.X * 0.72f, cabin.Peak.Y * Metre, (cabin.ScreenTop.Z + 15) * Metre)
            ),
        ];
    }

    private static LoosePanel Panel(Bodywork body, Cabin cabin, PanelKind kind)
    {
        var model = body.Build(kind);
        var box = model.Mesh.Bounds;
        // The bonnet turns about the cowl on the centre line. Other panels hinge 5 cm inside the
        // least x and the top of their mesh, whose bounds are in metres already.
        var hinge =
            kind == PanelKind.Bonnet
                ? new Vector3(0, body.Hull.Spine[cabin.Cowl], cabin.Cowl) * Metre
                : new Vector3(box.Min.X + 0.05f, box.Max.Y - 0.05f, box.Center.Z);
        return new LoosePanel(kind, model, hinge);
    }

    /// <summary>
    /// Splits the lenses of each kind into front and rear by the sign of their first corner's z,
    /// and yields a left and a right lamp per group; a kind without lenses yields none.
    /// </summary>
    private static IEnumerable<Lamp> Lamps(Bodywork body)
    {
        var coats = Coats.Single(Coats.Lens, Color.White);
        foreach (var kind in Enum.GetValues<LampKind>())
        foreach (
            var lens in body
                .Facets.Where(facet => facet.Finish.Lamp == kind)
                .GroupBy(facet => facet.Corners[0].Position.Z > 0)
        )
        {
            // A light bar's lamp belongs at its outer end, so the weight grows with x as well as with area.
            var weights = lens.Select(facet => (facet.Middle, Weight: facet.AreaNormal.Length() * facet.Middle.X))
                .ToArray();
            // Facets of equal area at x = 40 and x = 80 give (1600 + 6400) / 120 = 66.7, where a
            // plain mean gives 60.
            var middle =
                weights.Aggregate(Vector3.Zero, (sum, part) => sum + part.Middle * part.Weight)
                / weights.Sum(part => part.Weight);
            var position = (middle + Vector3.UnitZ * (lens.Key ? 9 : -9)) * Metre;
            foreach (var left in new[] { true, false })
                yield return new Lamp(
                    kind,
                    coats.Add(Coats.NewBuilder(Coats.Lens), lens, left).Build(),
                    left ? position with { X = -position.X } : position
                );
        }
    }

    private static DecalPlace[] DecalPlaces(Bodywork body, Cabin cabin)
    {
        var hull = body.Hull;
        var bonnet = body.Skin.At(Drawing.Top, 1, (cabin.Cowl + hull.Nose.Z - 14) / 2).Position with { X = 0 };
        var roof = new Vector3(0, cabin.Peak.Y, cabin.BackTop.Z + 40);
        var door = body.Skin.At(Drawing.Side, 0, float.Lerp(hull.Sill[0], hull.Shoulder[0], 0.52f)).Position;

        var height = (hull.Shoulder[0] - hull.Sill[0]) * 0.88f;
        var flank = new Vector3(height * 2.1f, height, 36);
        return
        [
            Place(bonnet, yaw: 180, pitch: 90, new(124, 72, 40)),
            Place(roof, yaw: 0, pitch: 90, new(100, 58, 18)),
            Place(door with { X = -door.X }, yaw: 90, pitch: 0, flank),
            Place(door, yaw: -90, pitch: 0, flank),
        ];

        // Pitch 90 turns the local z axis downwards and yaw 90 turns it towards +x, so size.Z runs
        // into the bodywork at all four places.
        static DecalPlace Place(Vector3 position, float yaw, float pitch, Vector3 size) =>
            new(
                position * Metre,
                Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0),
                size * Metre
            );
    }
}
