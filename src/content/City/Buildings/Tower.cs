/*
 * Builds one office tower from the kerb up. Build lays the podium, then one of four shaft shapes
 * picked at random, and last the obstacle for the plot. The parts share _top, a running height
 * that Podium, Tier and Band raise as they add to the tower, so each part starts where the one
 * before it ended. Nothing sets _top back, so an instance is good for one call of Build.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>An office tower on a podium of shops and lobbies.</summary>
internal sealed class Tower(Site site, Plot plot, int floors, Chance chance)
{
    private const int PodiumFloors = 2;

    /// <summary>
    /// Picked once, so that podium and shaft wear the same facade.
    /// </summary>
    private readonly Facade _facade = chance.Pick(Pictures.Facades.Offices);

    /// <summary>Metres up to the top of what is built so far.</summary>
    private float _top = CityPlan.KerbHeight;

    public void Build()
    {
        Podium();
        var shaft = plot.Inset(chance.Range(2.5f, 5));
        switch (chance.Range(0, 4))
        {
            case 0:
                Stepped(shaft);
                break;
            case 1:
                Round(shaft);
                break;
            case 2:
                Chamfered(shaft);
                break;
            default:
                Slab(shaft);
                break;
        }
        // Covers the whole plot, not just the narrower shaft, and is 30 m high whatever the number
        // of floors.
        site.Obstruct(plot.Centre, new(plot.Width, 30, plot.Depth), onMap: true);
    }

    private void Podium()
    {
        var fronts = Pictures.ShopFronts;
        foreach (var (left, right) in plot.Corners.AtHeight(_top).Sides())
        {
            Walls.GroundFloor(
                site,
                Batch.Shell,
                left,
                right,
                () => chance.OneIn(3) ? chance.Pick(fronts.Shops) : fronts.Lobby
            );
            Walls.Cornice(site, _facade.Trim, left + Up(ShopFronts.Height), right + Up(ShopFronts.Height), 0.45f, 1.2f);
        }
        var paving = GroundColors.Pavement.Shade(0.79f);
        // A negative inset grows the plot, so this ring lies outside the walls. It needs _top
        // while that is still at kerb level.
        site.Draw(Batch.Markings, paving, near: plot.Centre)
            .Strip(
                plot.Inset(-1.2f).Corners.Closed().AtHeight(_top + RoadMarkings.Lift),
                plot.Corners.Closed().AtHeight(_top + RoadMarkings.Lift),
                paving.Shade(0.65f)
            );
        _top += ShopFronts.Height;
        Tier(plot.Corners, PodiumFloors);
        // Comes after Tier so that it reaches the podium's top; the inset keeps the occluder
        // inside the drawn walls.
        site.Occlude(plot.Inset(0.5f), _top);
    }

    private void Stepped(Plot shaft)
    {
        // Integer division rounds down: 25 floors become 15, 7 and 2, one too few, and 10 become
        // 6, 3 and the minimum of 2, one too many.
        Tier(shaft.Corners, floors * 6 / 10);
        Tier(shaft.Inset(3.2f).Corners, floors * 3 / 10);
        Tier(shaft.Inset(6.4f).Corners, Math.Max(2, floors / 10));
        var cap = shaft.Inset(8);
        Roofs.Hipped(Draw(Color.Hex(0x6FA897)), cap, _top, Math.Min(cap.Width, cap.Depth) / 2, 11);
        // Hipped leaves _top alone, so the mast is measured from the roof's foot.
        Mast(24);
    }

    private void Round(Plot shaft)
    {
        var radius = Math.Min(shaft.Width, shaft.Depth) / 2 + 1;
        Tier(Ellipse(shaft.Centre, radius, radius, 16), floors);
        // With a radius of 11 the lit band has 8 and the plain one above it 9.5, so that one juts
        // out like a lid.
        Band(
            Ellipse(shaft.Centre, radius - 3, radius - 3, 16),
            2.5f,
            chance.Pick(Pictures.Signs.BlueLight, Pictures.Signs.PinkLight)
        );
        Band(Ellipse(shaft.Centre, radius - 1.5f, radius - 1.5f, 16), 0.8f, Pictures.Signs.Plain);
        Mast(14);
    }

    private void Chamfered(Plot shaft)
    {
        // The chamfer works in two dimensions, so Z travels as Y and back. The height of 0 is no
        // matter, as Tier sets its own.
        var corners = Outlines.Chamfered([.. shaft.Corners.Select(corner => new Vector2(corner.X, corner.Z))], 4.6f);
        Tier([.. corners.Select(corner => new Vector3(corner.X, 0, corner.Y))], floors);
        Band(shaft.Inset(6).Corners, 4, Pictures.Signs.Floodlit);
        Mast(18);
    }

    /// <summary>A thin block with its owner's name along the top.</summary>
    private void Slab(Plot shaft)
    {
        shaft = chance.OneIn(2)
            ? Plot.Around(shaft.Centre, shaft.Width, 22)
            : Plot.Around(shaft.Centre, 22, shaft.Depth);
        Tier(shaft.Corners, floors);
        var name = chance.Pick(Pictures.Signs.Companies);
        // The names go up before Band raises _top, because they hang in front of that band.
        foreach (var (left, right) in shaft.Corners.AtHeight(_top + 2.6f).Sides())
        {
            using (site.AtWall(left, right))
                site.Draw(Batch.Skyline, Color.White, name).Board(new(0, 0, -0.6f), 20, 4);
        }
        Band(shaft.Corners, 5.5f, Pictures.Signs.Plain);
        Roofs.Clutter(site, shaft, _top, chance);
    }

    private void Tier(Vector3[] outline, int count)
    {
        foreach (var (left, right) in outline.AtHeight(_top).Sides())
            Walls.Storeys(Draw(Color.White), _facade, left, right, count, chance);
        _top += count * Facade.FloorHeight;
        // Roofs the ledge that a narrower tier on top would leave open.
        Band(outline, 1.1f, Pictures.Signs.Plain);
    }

    /// <summary>A stretch of blank wall with a roof on it.</summary>
    private void Band(Vector3[] outline, float height, UvArea picture)
    {
        Draw(_facade.Trim)
            .Showing(picture)
            .Strip(outline.Closed().AtHeight(_top), outline.Closed().AtHeight(_top + height));
        _top += height;
        Draw(Roofs.Felt).Floor(outline, _top);
    }

    private void Mast(float height)
    {
        // Leaves _top as it is, so nothing should be stacked after a mast.
        var tip = plot.Centre + Up(_top + height);
        Draw(Color.Hex(0xC9CDD2)).Strut(plot.Centre + Up(_top), tip, 1.1f, 0.35f);
        Draw(Color.White).Showing(Pictures.Signs.RedLight).Standing(tip, new(1), BoxSides.Walls);
    }

    private MeshBuilder Draw(Color color) => site.Draw(Batch.Skyline, color, near: plot.Centre);
}
