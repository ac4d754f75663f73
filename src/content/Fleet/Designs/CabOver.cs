/*
 * Draws what cab-over lorries share, from a few measures supplied by the subclass: its hull, the
 * windscreen's heights and the chassis' end. Decorate places each detail relative to the cab's
 * half width, sill and nose, so a new hull moves them along. It then calls Chassis for the frame
 * and tail lamps, and adds the mirrors last, only at Street fineness. A subclass that overrides
 * Decorate has to call this one to keep the cab's face.
 */
using Kestrune.Content.Fleet.Shaping;

namespace Kestrune.Content.Fleet.Designs;

/// <summary>A lorry with its cab over the front axle and a bare chassis behind it.</summary>
internal abstract class CabOver : CarDesign
{
    /// <summary>The z of the chassis' rear end.</summary>
    protected abstract float ChassisEnd { get; }

    /// <summary>The height of the windscreen's lower and upper edge.</summary>
    protected abstract (float Bottom, float Top) Screen { get; }

    public override void Decorate(Bodywork body)
    {
        var (front, corner, hull) = (body.Front, body.FrontCorner, body.Hull);
        // Width and sill are read at z = 0, although the cab may lie wholly ahead of it, as
        // BoxTruck's does; that hull gives each as a single key at 0.
        var (width, sill, nose) = (hull.HalfWidth[0], hull.Sill[0], hull.Nose.Z);
        var (bottom, top) = Screen;
        body.Inlay(
            front.Shape((-9, bottom), (-9, top), (width - 17, top), (width - 11, bottom)),
            Finish.Window,
            1,
            from: Fineness.Far
        );
        body.Inlay(
            Drawing.Side.Shape((nose - 36, bottom - 12), (nose - 46, top), (nose - 126, top), (nose - 126, bottom)),
            Finish.Window,
            1,
            from: Fineness.Far
        );
        body.Inlay(
            front.Shape((-1, sill + 32), (-1, bottom - 26), (width * 0.68f, bottom - 26), (width * 0.48f, sill + 32)),
            Finish.BrightSlats,
            3,
            rim: Finish.Chrome,
            from: Fineness.Parked
        );
        body.Inlay(corner.Box(-1, 0, width + 30, sill + 22), Finish.Plastic);
        body.Housing(
            corner.Shape((width - 46, sill + 30), (width - 40, sill + 48), (width + 2, sill + 52), (width, sill + 30)),
            Finish.Smoked,
            Finish.Headlamp
        );
        body.Overlay(corner.Circle(width - 33, sill + 39, 7), Finish.RoundHeadlamp);
        body.Overlay(corner.Circle(width - 17, sill + 40, 7), Finish.RoundHeadlamp);
        body.Overlay(corner.Box(width - 7, sill + 33, width - 1, sill + 49), Finish.Indicator);
        body.Plate(front, sill + 12);
        Chassis(body, width);
        if (!body.Has(Fineness.Street))
            return;
        var mirrors = body.Solid(Finish.Plastic);
        mirrors.Mirrored(() => mirrors.Box(new(width + 6, bottom + 26, nose - 42), new(22, 42, 9)));
    }

    private void Chassis(Bodywork body, float width)
    {
        // The frame starts 30 inside the cab so that no gap shows. For BoxTruck it runs from 128 +
        // 30 = 158 back to -340, a length of 498.
        var (radius, cab) = (body.Axles.Radius, body.Hull.Tail.Z + 30);
        body.Solid(Finish.Plastic)
            .Box(new(0, radius * 1.4f, (cab + ChassisEnd) / 2), new(90, radius * 0.9f, cab - ChassisEnd))
            .Box(new(0, radius * 1.3f, ChassisEnd), new(width * 2 - 12, 20, 8));
        // The cross-member is 8 deep, so its rear face is 4 behind ChassisEnd; the lamps sit one
        // unit further back.
        body.TailLampCluster(new(width - 10, radius * 1.3f, ChassisEnd - 5));
    }
}
