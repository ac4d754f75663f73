/*
 * Dresses plain traffic cars without any numbers of their own: Decorate samples the hull's curves
 * and places lamps, grille, bumpers and plates relative to them. A subclass has to supply the hull
 * and may supply a cabin, and can replace the tail lamps' outline through TailLamp.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>An ordinary car of the traffic, whose plain face and tail follow from the size of its hull.</summary>
internal abstract class EverydayCar : CarDesign
{
    public override Color Color => Color.White;

    protected static Hull.Waterline[] PlainSection =>
        [new(0, 4, 5, 7), new(0.36f, 0.5f, 0, 0), new(0.76f, 0, 2, 3), new(0.92f, 3, 6, 5), new(1, 8, 13, 9)];

    public override void Decorate(Bodywork body)
    {
        var hull = body.Hull;
        var (width, sill) = (hull.HalfWidth[0], hull.Sill[0]);
        // Taken 20 behind the nose, where the shoulder has begun to level out, and at the tail
        // itself.
        var (nose, tail) = (hull.Shoulder[hull.Nose.Z - 20] - 4, hull.Shoulder[hull.Tail.Z] - 8);
        body.Housing(
            body.Front.Shape(
                (width * 0.5f, nose - 14),
                (width * 0.53f, nose - 1),
                (width - 9, nose + 1),
                (width - 7, nose - 12)
            ),
            Finish.Smoked,
            Finish.Headlamp
        );
        body.Overlay(
            body.Front.Shape((-1, nose - 14), (-1, nose - 2), (width * 0.46f, nose - 2), (width * 0.4f, nose - 14)),
            Finish.Slats,
            Fineness.Parked
        );
        body.Overlay(body.Front.Box(-1, sill + 4, width * 0.72f, sill + 19), Finish.Plastic, Fineness.Parked);
        body.Housing(TailLamp(body.Rear, width, tail), Finish.DarkRed, Finish.TailLamp);
        body.Overlay(body.Rear.Box(-1, 0, width * 0.76f, hull.Sill[hull.Tail.Z] + 15), Finish.Plastic, Fineness.Parked);
        body.Plate(body.Rear, tail - 24);
        body.Plate(body.Front, sill + 20);
        // Without a cabin there is no cowl or pillar to measure from, so mirrors and door seams
        // are skipped.
        if (body.Cabin is not { } cabin)
            return;
        body.Mirrors(cabin.Cowl - 42, Finish.Plastic);
        // The rear seam follows the first pillar; with no pillars it falls 8 behind the foot of
        // the window's end.
        foreach (var z in new[] { cabin.Cowl - 34, cabin.Pillars.FirstOrDefault(cabin.WindowEnd.Foot - 8) })
            body.Seam(Drawing.Side, (z, hull.Shoulder[z]), (z, sill + 6));
    }

    /// <summary>
    /// With Compact's top of 91 the lamp reaches down to 78 on the inside and 74 on the outside.
    /// </summary>
    protected virtual Region TailLamp(Drawing rear, float width, float top) =>
        rear.Shape((width * 0.46f, top - 13), (width * 0.42f, top), (width - 12, top), (width - 8, top - 17));
}
