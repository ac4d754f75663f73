/*
 * Turns a Cabin's few profile points into facets for its roof, windows and pillars. The
 * constructor picks the bands for the fineness and lays ribs from back to front, each with one
 * point more than there are bands; after that the ribs are only read. Facets joins neighbouring
 * ribs into quads, then cuts the glazed sides to paint the rear quarter and the pillars. Footprint
 * outlines the deck beneath, which Bodywork clears or lines before it adds the cabin's facets.
 */
namespace Kestrune.Content.Fleet.Shaping;

/// <summary>Skins a <see cref="Cabin"/> with ribs that run from the deck, over the roof rail, to the centre line.</summary>
internal sealed class CabinLoft
{
    /// <summary>
    /// How far the roof falls from the centre line to its edge. With RailHeight it puts the side's
    /// upper edge 11 below the centre line.
    /// </summary>
    private const float Crown = 4.5f;
    private const float RailWidth = 8;
    private const float RailHeight = 6.5f;
    private const float FrameWidth = 1.8f;
    private const float PillarWidth = 9;

    /// <summary>The dark strip between the windscreen and the bonnet.</summary>
    private const float Scuttle = 6;

    private readonly Cabin _cabin;
    private readonly Hull _hull;
    private readonly HullLoft _hullLoft;
    private readonly Fineness _fineness;
    private readonly Band[] _bands;
    /// <summary>
    /// Ordered from back to front. A rib's stretch describes the span between it and the rib
    /// behind.
    /// </summary>
    private readonly List<(Vector3[] Points, Stretch Stretch)> _ribs = [];

    public CabinLoft(Cabin cabin, Hull hull, HullLoft hullLoft, Fineness fineness)
    {
        (_cabin, _hull, _hullLoft, _fineness) = (cabin, hull, hullLoft, fineness);
        // A band that is left out is covered by the next one kept, since each strip starts where
        // the last ended. At Street, UpperWindow thus runs from the deck to the top of the glass.
        _bands = fineness switch
        {
            Fineness.Close => Enum.GetValues<Band>(),
            Fineness.Street => [Band.UpperWindow, Band.InnerRail, Band.Top, Band.Middle],
            Fineness.Parked => [Band.UpperWindow, Band.InnerRail, Band.Middle],
            _ => [Band.UpperWindow, Band.Middle],
        };
        AddRibs(Resolution.Of(fineness));
    }

    /// <summary>The strips between a rib's points, from the deck up and inwards.</summary>
    private enum Band
    {
        /// <summary>
        /// The order carries meaning: Close takes the bands as declared, and everything up to Frame
        /// counts as side, the rest as roof.
        /// </summary>
        Seal,
        LowerWindow,
        UpperWindow,
        Frame,
        OuterRail,
        InnerRail,
        TopEdge,
        Top,
        Middle,
    }

    private enum Stretch
    {
        Back,
        Roof,
        Screen,
    }

    /// <summary>The part of the deck that is indoors.</summary>
    public Region Footprint
    {
        get
        {
            var (back, front) = (_ribs[0].Points, _ribs[^1].Points);
            // The last Back rib stands at the top of the rear window, so this is the foot of the
            // side there.
            var quarter = _ribs.FindLast(rib => rib.Stretch == Stretch.Back).Points[0];
            // Staying 1 inside the narrowest roof rib keeps the opening in the deck from showing
            // outside the cabin.
            var width = _ribs.Where(rib => rib.Stretch == Stretch.Roof).Min(rib => rib.Points[0].X) - 1;
            // The shape starts at x = -1 so that it reaches past the centre line. Halfway across,
            // the windscreen has swept back by about 0.5² = 0.25 of its bow, which the factor 0.26
            // follows.
            return Drawing.Top.Shape(
                (-1, back[^1].Z + 1),
                (-1, front[^1].Z + Scuttle),
                (MathF.Min(front[0].X, width) * 0.5f, front[^1].Z + Scuttle - _cabin.Bow.Front * 0.26f),
                (MathF.Min(front[0].X, width) - RailWidth, front[0].Z + Scuttle),
                (MathF.Min(front[0].X, width), front[0].Z - RailWidth),
                (MathF.Min(quarter.X - 1, width), quarter.Z),
                (MathF.Min(back[0].X, width) - 4, back[0].Z + 1)
            );
        }
    }

    public List<Facet> Facets()
    {
        var (sheet, sides) = (new Sheet(), new Skin());
        AddBands(sheet, band => band <= Band.Frame);
        // The sides go in first, so this count separates them from the roof. Only they are put in
        // a Skin to be cut, because the regions in CloseSideWindows reach far above the windows
        // and would repaint the roof as well.
        var sideFaces = sheet.Count;
        AddBands(sheet, band => band > Band.Frame);
        sides.Facets.AddRange(sheet.Facets(..sideFaces));
        CloseSideWindows(sides);
        return [.. sides.Facets, .. sheet.Facets(sideFaces..)];
    }

    private void AddBands(Sheet sheet, Predicate<Band> wanted)
    {
        // Band i lies between points i and i + 1 of both ribs, and the front rib's stretch decides
        // its finish.
        foreach (var ((back, _), (front, stretch)) in _ribs.Zip(_ribs.Skip(1)))
            for (var i = 0; i < _bands.Length; i++)
                if (wanted(_bands[i]))
                    sheet.Add(
                        GroupOf(_bands[i], stretch),
                        FinishOf(_bands[i], stretch),
                        null,
                        back[i],
                        back[i + 1],
                        front[i + 1],
                        front[i]
                    );
    }

    /// <summary>
    /// The order of the cases matters. Side bands match first in any stretch, and the roof matches
    /// before TopEdge, so TopEdge is black only along the windscreen and the rear window.
    /// </summary>
    private Finish FinishOf(Band band, Stretch stretch) =>
        (band, stretch) switch
        {
            (Band.Seal or Band.Frame, _) => _cabin.WindowFrame,
            (Band.LowerWindow or Band.UpperWindow, _) => Finish.Glass,
            (Band.OuterRail or Band.InnerRail, _) => Finish.Paint,
            (_, Stretch.Roof) => _cabin.Roof,
            (Band.TopEdge, _) => Finish.Black,
            (_, Stretch.Screen) => Finish.Glass,
            _ => _cabin.BackWindow,
        };

    /// <summary>On a coarse cabin the panes are shaded by themselves, or they would look inflated.</summary>
    private int GroupOf(Band band, Stretch stretch) =>
        _fineness == Fineness.Close ? 0
        : band <= Band.Frame ? 1
        : 2 + (int)stretch;

    /// <summary>The loft glazes the whole side; this gives it its rear quarter and its pillars.</summary>
    private void CloseSideWindows(Skin skin)
    {
        var (foot, top) = (_hull.Shoulder[_cabin.WindowEnd.Foot], _cabin.Peak.Y - Crown - RailHeight);
        // The shift in z for each centimetre of height. A window end running from -60 to -30 while
        // the height goes from 80 to 120 gives 30 / 40 = 0.75. The rail must lie above the
        // shoulder.
        var lean = (_cabin.WindowEnd.Top - _cabin.WindowEnd.Foot) / (top - foot);
        Refinish(Leaning(-900, _cabin.WindowEnd.Foot, lean), Finish.Paint);
        if (_fineness == Fineness.Close)
        {
            Refinish(Leaning(_cabin.WindowEnd.Foot, _cabin.WindowEnd.Foot + 3, lean), _cabin.WindowFrame);
            // With a bow of 24, this blackens the sides from 54 behind the cowl forwards.
            Refinish(Leaning(_cabin.Cowl - _cabin.Bow.Front - 30, 900, 0), Finish.Black);
        }
        // Pillars come last because each refinish replaces what an earlier one laid. The slope of
        // -0.2 leans them backwards as they rise.
        foreach (var pillar in _fineness >= Fineness.Street ? _cabin.Pillars : [])
            Refinish(Leaning(pillar - PillarWidth / 2, pillar + PillarWidth / 2, -0.2f), Finish.Black);

        // Both edges pass through the given z at the height of the foot; 40 below and 160 above
        // it, they are shifted by the slope so that the region covers the full side.
        Region Leaning(float back, float front, float slope) =>
            Drawing.Side.Shape(
                (back - 40 * slope, foot - 40),
                (back + 160 * slope, foot + 160),
                (front + 160 * slope, foot + 160),
                (front - 40 * slope, foot - 40)
            );

        // Cut takes the pieces out of the skin, so they must be added back or a hole would remain.
        void Refinish(Region region, Finish finish) =>
            skin.Facets.AddRange(skin.Cut(region).Select(facet => facet with { Finish = finish }));
    }

    private void AddRibs(Resolution resolution)
    {
        var foot = new Vector2(_cabin.BackFoot, _hull.Spine[_cabin.BackFoot]);
        var cowl = new Vector2(_cabin.Cowl, _hull.Spine[_cabin.Cowl]);
        var (backTop, peak, screenTop) = (Point(_cabin.BackTop), Point(_cabin.Peak), Point(_cabin.ScreenTop));
        AddRib(foot, Stretch.Back, onDeck: true);
        foreach (var t in Steps(resolution.Screen))
            AddRib(Bulged(foot, backTop, t), Stretch.Back);
        // The power 1.5 crowds ribs near the roof's end, where it bends most: four steps give
        // 0.13, 0.35, 0.65 and 1. At Far this half gets no ribs, and one span bridges it.
        foreach (var t in _fineness == Fineness.Far ? [] : Steps(resolution.Roof))
            AddRib(Arched(backTop, MathF.Pow(t, 1.5f)), Stretch.Roof);
        foreach (var t in Steps(resolution.Roof))
            AddRib(Arched(screenTop, MathF.Pow(1 - t, 1.5f)), Stretch.Roof);
        // The last step is exactly 1, so only the rib at the cowl is laid on the deck.
        foreach (var t in Steps(resolution.Screen))
            AddRib(Bulged(screenTop, cowl, t), Stretch.Screen, onDeck: t == 1);

        // The curve levels out at the peak, so both halves of the roof meet without a kink.
        // Halfway there, 0.5^2.4 = 0.19 of the drop is left.
        Vector2 Arched(Vector2 end, float towardsPeak) =>
            new(float.Lerp(end.X, peak.X, towardsPeak), float.Lerp(peak.Y, end.Y, MathF.Pow(1 - towardsPeak, 2.4f)));

        // Pushes the line outwards at right angles, most at t = 0.5, by 0.11 * 0.25 = 2.75% of its
        // length: 2.2 on a length of 80.
        static Vector2 Bulged(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, t) + new Vector2(from.Y - to.Y, to.X - from.X) * 0.11f * t * (1 - t);

        static Vector2 Point((float Z, float Y) point) => new(point.Z, point.Y);

        // Starts after 0, because the previous stretch already ended on that point and a second
        // rib there would give empty quads.
        static IEnumerable<float> Steps(int count) => Enumerable.Range(1, count).Select(i => (float)i / count);
    }

    private void AddRib(Vector2 centre, Stretch stretch, bool onDeck = false)
    {
        var along = (centre.X - _cabin.BackFoot) / (_cabin.Cowl - _cabin.BackFoot);
        // Sweeps the rib's outer end back at the front and forwards at the rear, fading to nothing
        // midway. At along = 0.75 a bow of 24 gives about -12.9.
        var sweep = along > 0.5f ? -_cabin.Bow.Front * Pow(2 * along - 1) : _cabin.Bow.Back * Pow(1 - 2 * along);
        var z = centre.X + sweep;
        var footX = _hullLoft.DeckEdge(z) - float.Lerp(_cabin.Ledge.Back, _cabin.Ledge.Front, along);
        // The foot is sunk into the deck to hide the joint, deeper on coarse cabins.
        var footY = _hull.DeckHeight(footX, z) - (_fineness == Fineness.Close ? 0.5f : 3);
        // Near the deck the rail would fall below the foot. Held at the foot, the side bands
        // shrink to no height instead of turning over.
        var railY = onDeck ? footY : MathF.Max(centre.Y - Crown - RailHeight, footY);
        var railX = Side(railY).X;
        var topWidth = railX - RailWidth;
        var rise = onDeck ? 1 : centre.Y - Crown - railY;

        _ribs.Add(([Side(footY), .. _bands.Select(End)], stretch));

        // Gives the point where a band ends. The limits keep heights from falling from one band to
        // the next: foot 90 and rail 120 give 92.5, 105, 118.2 and 120, while a rail at 91 puts
        // all four at 91. At Far the window reaches the roof's edge, as there is no rail band to
        // fill the gap.
        Vector3 End(Band band) =>
            band switch
            {
                Band.Seal => Side(MathF.Min(footY + FrameWidth + 0.7f, railY)),
                Band.LowerWindow => Side(MathF.Min(MathF.Max((footY + railY) / 2, footY + FrameWidth + 0.7f), railY)),
                Band.UpperWindow when _fineness == Fineness.Far => Side(railY + rise),
                Band.UpperWindow => Side(MathF.Min(MathF.Max(railY - FrameWidth, footY + FrameWidth + 0.7f), railY)),
                Band.Frame => Side(railY),
                Band.OuterRail => new Vector3(railX - RailWidth * 0.36f, railY + rise * 0.68f, z),
                Band.InnerRail => Top(1),
                Band.TopEdge => Top(0.95f),
                Band.Top => Top(0.55f),
                _ => Top(0),
            };

        Vector3 Side(float y)
        {
            // The glass is curved: it leans in more, the higher it gets.
            var height = y - footY;
            // The lean grows with height until 39, where the factor reaches 1. At a tumblehome of
            // 0.4, a height of 13 leans in by 0.4 * 13 * 0.8 = 4.16.
            return new Vector3(footX - _cabin.Tumblehome * height * MathF.Min(0.7f + height / 130, 1), y, z);
        }

        Vector3 Top(float across)
        {
            // Squaring leaves the centre line where it is and gives the edge the full sweep, which
            // bends the glass and the roof into a bow.
            var (x, depth) = (topWidth * across, centre.X + sweep * across * across);
            return new Vector3(
                x,
                onDeck ? _hull.DeckHeight(x, depth) - 0.5f : centre.Y - Crown * across * across,
                depth
            );
        }

        static float Pow(float share) => MathF.Pow(MathF.Max(share, 0), 0.9f);
    }
}
