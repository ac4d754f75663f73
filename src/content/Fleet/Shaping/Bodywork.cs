using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet.Shaping;

/// <summary>
/// A design's body while it is being made, and the tools that work on it. Details are drawn on the right half and
/// mirrored. Each says from which <see cref="Shaping.Fineness"/> it appears; below <see cref="Fineness.Close"/> it is
/// only laid on top.
/// </summary>
internal sealed class Bodywork
{
    private const float CornerWrap = 0.5f;

    private readonly Coats _coats;
    private readonly List<Facet> _trim = [];
    private readonly MeshBuilder _body;
    private readonly Dictionary<PanelKind, MeshBuilder> _panels = [];

    public Bodywork(CarDesign design, Fineness fineness, Coats coats)
    {
        (Design, Hull, Axles, Cabin, Fineness, _coats) = (
            design,
            design.Hull,
            design.Axles,
            design.Cabin,
            fineness,
            coats
        );
        (Front, FrontCorner) = (Drawing.Of(Hull.Nose, 1), Drawing.Of(Hull.Nose, 1, CornerWrap));
        (Rear, RearCorner) = (Drawing.Of(Hull.Tail, -1), Drawing.Of(Hull.Tail, -1, CornerWrap));
        _body = NewBuilder();

        var hull = new HullLoft(Hull, Resolution.Of(fineness));
        Skin.Facets.AddRange(hull.Facets(Axles, IsClose ? Cabin?.Cowl : null));
        foreach (var axle in Has(Fineness.Street) ? Axles.Z.Where(Covers) : [])
            _trim.AddRange(Arches.Open(Skin, Hull, Axles, axle, fineness));
        if (Cabin is not null)
            AddCabin(Cabin, hull);
        Underbody.Add(this);
        design.Decorate(this);
    }

    public CarDesign Design { get; }
    public Hull Hull { get; }
    public Axles Axles { get; }
    public Cabin? Cabin { get; }
    public Fineness Fineness { get; }
    public Skin Skin { get; } = new();
    public Drawing Front { get; }
    public Drawing FrontCorner { get; }
    public Drawing Rear { get; }
    public Drawing RearCorner { get; }
    public List<Vector3> Exhausts { get; } = [];
    public Vector3? Hitch { get; set; }
    public Cockpit? Cockpit { get; private set; }

    public bool IsClose => Fineness == Fineness.Close;

    public IEnumerable<Facet> Facets => Skin.Facets.Concat(_trim);

    /// <summary>Far from the camera, the depth buffer needs more room between layers.</summary>
    private float LayerHeight =>
        IsClose ? 0.3f
        : Fineness == Fineness.Street ? 0.6f
        : 1.2f;

    /// <summary>Whether the hull comes down over the wheels of the axle at <paramref name="z"/>.</summary>
    public bool Covers(float z) => z > Hull.Tail.Z && Hull.Sill[z] < Axles.Radius * 2;

    public bool Has(Fineness fineness) => Fineness >= fineness;

    /// <summary>Gives a region another finish, sunk by <paramref name="depth"/> or raised when that is negative.</summary>
    /// <param name="wall">The finish of the step around it; black by default.</param>
    /// <param name="rim">The finish of a bead along its edge.</param>
    public void Inlay(
        Region region,
        Finish finish,
        float depth = 0,
        Finish? wall = null,
        Finish? rim = null,
        Fineness from = Fineness.Street
    )
    {
        if (!IsClose)
        {
            if (finish != Finish.Paint)
                Overlay(region, finish, from);
            return;
        }

        var shift = region.Drawing.Outward * -depth;
        foreach (var piece in Skin.Cut(region))
        {
            Skin.Facets.Add(
                piece.With(corner => corner with { Position = corner.Position + shift }) with
                {
                    Finish = finish,
                    Frame = region,
                }
            );
            foreach (var (a, b) in region.Border(piece))
            {
                if (depth != 0)
                    _trim.Add(
                        Facet.Flat(
                            wall ?? Finish.Shadow,
                            piece.Panel,
                            a.Position,
                            b.Position,
                            b.Position + shift,
                            a.Position + shift
                        )
                    );
                if (rim is not null)
                    _trim.Add(Bead(a, b, rim, piece.Panel));
            }
        }
    }

    /// <summary>Lays a finish over a region; a higher <paramref name="layer"/> covers a lower one.</summary>
    public void Overlay(Region region, Finish finish, Fineness from = Fineness.Close, int layer = 1)
    {
        if (!Has(from))
            return;
        foreach (var piece in Skin.Trace(region))
            _trim.Add(
                piece.With(corner => corner.Lifted(layer * LayerHeight)) with
                {
                    Finish = finish,
                    Frame = region,
                }
            );
    }

    public void Overlay(IEnumerable<Region> line, Finish finish, Fineness from = Fineness.Close, int layer = 1)
    {
        foreach (var stretch in Has(from) ? line : [])
            Overlay(stretch, finish, from, layer);
    }

    /// <summary>Paints a region in another finish, leaving out glass, trim and bumpers.</summary>
    public void Stripe(Region region, Finish finish) =>
        Skin.Facets.AddRange(
            Skin.Cut(region, facet => facet is { Finish.Coat: Coat.Paint, Panel: null or PanelKind.Bonnet })
                .Select(facet => facet with { Finish = finish })
        );

    /// <summary>A main lamp's housing, for lenses to be laid on; it stays when a panel comes off. From further away a picture stands for it all.</summary>
    public void Housing(Region region, Finish housing, Finish lens)
    {
        if (IsClose)
            Skin.Facets.AddRange(Skin.Cut(region).Select(facet => facet with { Finish = housing, Panel = null }));
        else
            Overlay(
                region,
                lens with
                {
                    Color = Color.White,
                    Picture = lens.Lamp == LampKind.Head ? TrimPicture.HeadCluster : TrimPicture.TailCluster,
                },
                Fineness.Far,
                layer: 2
            );
    }

    /// <summary>A lens that faces backwards by itself, on a chassis that has no skin.</summary>
    public void ChassisLamp(Vector3 centre, float width, float height, Finish lens)
    {
        var (right, up) = (new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0));
        _trim.Add(
            Facet.Flat(lens, null, centre - right - up, centre - right + up, centre + right + up, centre + right - up)
        );
    }

    /// <summary>The dark line between two panels.</summary>
    public void Seam(Drawing drawing, params (float A, float B)[] points) =>
        Overlay(drawing.Line(IsClose ? 0.6f : 1, points), Finish.Shadow, Fineness.Street);

    /// <summary>The builder of the body or of a loose panel, ready for solid shapes in a finish. Nothing is mirrored.</summary>
    public MeshBuilder Solid(Finish finish, PanelKind? panel = null) => _coats.Apply(BuilderOf(panel), finish);

    /// <summary>The finished body or panel. Lenses are left to the caller unless <paramref name="withLenses"/>.</summary>
    public Model Build(PanelKind? panel = null, bool withLenses = false) =>
        _coats
            .AddBothSides(
                BuilderOf(panel),
                [.. Facets.Where(facet => facet.Finish.Lamp is null ? facet.Panel == panel : withLenses)]
            )
            .Build();

    private MeshBuilder BuilderOf(PanelKind? panel) =>
        panel is { } kind && IsClose && Cabin is not null
            ? _panels[kind] = _panels.GetValueOrDefault(kind) ?? NewBuilder()
            : _body;

    private MeshBuilder NewBuilder()
    {
        var builder = Coats.NewBuilder(_coats.Paint);
        // The road takes light away from whatever is near it or turned towards it.
        builder.Shade = (position, normal, color) =>
            color.Shade(Math.Clamp(0.68f + position.Y * 0.65f, 0, 1) + 0.4f * Math.Clamp(normal.Y, -0.5f, 0));
        return builder;
    }

    private void AddCabin(Cabin cabin, HullLoft hull)
    {
        var loft = new CabinLoft(cabin, Hull, hull, Fineness);
        var footprint = loft.Footprint;
        if (IsClose)
        {
            Inlay(footprint, Finish.Upholstery);
            Cockpit = Interior.Furnish(this, cabin);
            // The cabin is lined behind the driver only, which leaves the view from his seat wide open.
            var eye = new Plane(Vector3.UnitZ, -Cockpit.DriverEye.Z / Coats.MetresPerCentimetre);
            var lining = new CabinLoft(cabin, Hull, hull, Fineness.Parked)
                .Facets()
                .Where(facet => facet.Finish != Finish.Glass)
                .Select(facet => facet.Behind(eye))
                .OfType<Facet>();
            _trim.AddRange(lining.Select(facet => facet.Reversed() with { Finish = Finish.Upholstery }));
        }
        else
            Skin.Facets.RemoveAll(facet => footprint.Inside(facet) == facet);
        Skin.Facets.AddRange(loft.Facets());
    }

    private static Facet Bead(Corner a, Corner b, Finish finish, PanelKind? panel)
    {
        const float HalfWidth = 0.8f;
        var along = Vector3.Normalize(b.Position - a.Position) * HalfWidth * 0.3f;
        return new Facet([Edge(a, -1, -1), Edge(b, 1, -1), Edge(b, 1, 1), Edge(a, -1, 1)], finish, panel);

        Corner Edge(Corner corner, float end, float side)
        {
            var inward = Vector3.Normalize(Vector3.Cross(corner.Normal, along)) * side;
            var position = corner.Position + corner.Normal * 0.5f + along * end + inward * HalfWidth;
            return new Corner(position, Vector3.Normalize(corner.Normal + inward * 0.7f));
        }
    }
}
