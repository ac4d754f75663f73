/*
 * Lines the city's roads with lamps, trees, signs, benches, bus stops and parked cars, then adds
 * bunting and signal posts. Build takes each road from both ends and makes one Kerbside per kerb
 * with a block behind it; Furnish then walks that kerb in even slots. The frame it sets on the
 * site for each slot lets the placing methods work in metres from the kerb. Kerb points are world
 * coordinates, so Build needs the site's frame unmoved.
 */
using Kestrune.Content.Modelling;
using Kestrune.Traffic;
using static Kestrune.Content.City.CityShapes;

namespace Kestrune.Content.City;

/// <summary>
/// Furnishes the pavement on one side of a road. Each thing is put in a frame on the kerb whose front is the road and
/// in which the traffic next to it comes from the right.
/// </summary>
internal sealed class Kerbside(Site site, Road road, Polyline kerb, District district)
{
    /// <summary>Metres between lamps; the slots between them take the other things.</summary>
    private const float LampSpacing = 30;

    private const int SlotsPerLamp = 4;

    /// <summary>Metres on either side of a forecourt that stay bare, so that it is seen in time.</summary>
    private const float ForecourtSight = 22;

    /// <summary>
    /// Seeded by where the kerb starts, so it is furnished alike on each build. The draws share one
    /// sequence: adding or skipping one changes what follows along that kerb.
    /// </summary>
    private readonly Chance _chance = new((int)(kerb.Start.X * 131 + kerb.Start.Z * 17));

    private bool IsBusy => district is District.Towers or District.Plaza or District.Shops or District.Flats;

    /// <summary>
    /// The last clause only adds towers and shops on avenues and the ring road.
    /// </summary>
    private bool IsLeafy =>
        district is District.Houses or District.Flats or District.Park or District.Plaza
        || (IsBusy && road.Kind != CityPlan.Street);

    public static void Build(Site site)
    {
        foreach (var road in CityPlan.Roads.Roads)
        foreach (var start in new[] { road.From, road.To })
        {
            var kerb = road.OpenStretch(start).Offset(road.Kind.HalfWidth);
            var inside = kerb.Offset(2);
            // A kerb with no block behind it, such as the ring road's outer one, stays bare.
            if (CityPlan.BlockAt(inside.At(inside.Length / 2)) is { } block)
                new Kerbside(site, road, kerb, block.District).Furnish();
        }
        foreach (var road in CityPlan.Roads.Roads.Where(road => road.Kind == CityPlan.Street))
            Bunting.Build(site, road);
        foreach (var junction in CityPlan.Roads.Junctions.Where(junction => junction.HasSignals))
            SignalPosts.Build(site, junction);
    }

    private void Furnish()
    {
        // Starting a little way in staggers the lamps against those across the road.
        var slots = (int)MathF.Round(kerb.Length / LampSpacing) * SlotsPerLamp;
        // Slots stretch to fit: a 100 m kerb rounds to 3 lamps, so 12 slots of 8.33 m, the first
        // at 2.5 m. A kerb of 15 m or less rounds to none and skips the loop.
        for (var slot = 0; slot < slots; slot++)
        {
            var along = (slot + 0.3f) * kerb.Length / slots;
            using var frame = site.At(kerb.At(along) + Up(CityPlan.KerbHeight), kerb.DirectionAt(along).Heading() + 90);
            var behind = site.ToWorld(new(0, 0, Block.PavementWidth + 1));
            var isEntrance = ServiceStation.All.Any(station =>
                station.Forecourt.Inset(-ForecourtSight).Contains(behind)
            );
            if (slot % SlotsPerLamp == 0)
                Lamp();
            else if (!isEntrance)
                Fill(slot, slots);
            if (!isEntrance && slot > 0 && slot < slots - 1)
                Park();
        }
    }

    private void Lamp()
    {
        var quaint = district is District.Shops or District.Houses or District.Park && road.Kind == CityPlan.Street;
        (quaint ? StreetLamp.Lantern : StreetLamp.Arm).Put(site, new(0, 0, 1));
    }

    /// <summary>
    /// The slot count is a multiple of 4, so the bus stop at slots - 5 comes just before the last
    /// lamp (7 of 12) and never takes a tree's slot.
    /// </summary>
    private void Fill(int slot, int slots)
    {
        if (slot % SlotsPerLamp == 2 && (IsLeafy || slot == 6))
            Tree();
        else if (slot == 1 && _chance.OneIn(2))
            site.Put(road.Kind == CityPlan.Street ? Props.ParkingSign : Props.SpeedSign, new(0, 0, 0.8f), -90);
        else if (slot == slots - 5 && IsBusy && road.Kind == CityPlan.Avenue)
            BusStop();
        else if (IsBusy && _chance.OneIn(3))
            site.Put(_chance.Pick(Props.Bin, Props.Bench, Props.Hydrant), new(0, 0, 1.2f));
    }

    private void Tree()
    {
        var foot = new Vector3(0, 0, 2.1f);
        // South of z = -450, which takes in the ring road's southern straight at -480.
        if (road.Kind == CityPlan.RingRoad && site.ToWorld(foot).Z < -CityPlan.RingDistance + 30)
            Trees.Palm(site, foot, _chance);
        else
            Trees.Broadleaf(
                site,
                foot,
                _chance.Range(2.4f, 3.1f),
                _chance,
                district == District.Shops && _chance.OneIn(3) ? Trees.Blossom : null
            );
        site.Draw(Batch.Markings, Color.Hex(0x5E5040)).Patch(foot + Up(RoadMarkings.Lift), 1.5f, 1.5f);
    }

    private void BusStop()
    {
        site.Put(Props.BusSign, new(3, 0, 0.8f), -90);
        site.Put(Props.Bench, new(0, 0, 3.3f));
        site.Put(Props.Shelter(_chance.Pick(Pictures.Signs.Posters)), new(0, 0, 3.3f));
    }

    /// <summary>
    /// The frame stands at pavement height, so lowering the car by KerbHeight puts it on the road;
    /// negative z is the road side.
    /// </summary>
    private void Park()
    {
        if (
            road.Kind == CityPlan.Street
            && (IsBusy || district == District.Houses)
            && _chance.OneIn(district == District.Houses ? 12 : 6)
        )
            ParkedCars.Put(site, new(0, -CityPlan.KerbHeight, -1.25f), -90, _chance);
    }
}
