/*
 * Checks how lights are picked for a view, which of them a draw has to compute, where baked lamps
 * light the ground and which shadow tiles are redrawn. Picked lights are tested by their reach, a
 * box round the lit cone. Draws take a count of lights from the front of the list, so the order of
 * that list matters. The shadow test keeps its own copy of the tile map and replays each block
 * into it.
 */
namespace Kestrune.Engine.Tests;

public sealed class LightingTests : ViewTest
{
    [Fact]
    public void A_pair_of_headlights_takes_one_place_and_far_or_dark_lamps_none()
    {
        // The pair merges into one light half way between the two, at x = 0, with their light
        // added up: 1 + 1 = 2.
        foreach (var x in (float[])[-0.7f, 0.7f])
            Scene.Current.Add("Headlight", new(x, 0, 8)).Add(new Light { Shape = LightShape.Spot, Range = 40 });
        Scene.Current.Add("Dark", new(0, 0, 3)).Add(new Light { Intensity = 0 });
        Scene.Current.Add("Far", new(0, 0, 60)).Add<Light>();
        Scene.Current.Add("Near", new(3, 0, 10)).Add<Light>();
        Gather();

        // There are two places for five lamps. Had the headlights taken both, the near lamp would
        // be missing.
        var picked = new LightPicker().Pick(View, 2).ToArray();

        Assert.Equal([new(0, 0, 8), new Vector3(3, 0, 10)], picked.Select(light => light.Position));
        Assert.Equal(new(2), picked[0].Light);
    }

    [Theory]
    // A headlight at the origin that looks along z: what is ahead, but neither the car behind it nor far to a side.
    [InlineData(0.77f, 0, 0, 0, 5, true)]
    [InlineData(0.77f, 0, 0, 0, -1, false)]
    [InlineData(0.77f, 0, 0, 8, 1, false)]
    [InlineData(0.77f, 0, 0, 5, 7, true)]
    // Tilted down, it still reaches the road ahead of the car that carries it.
    [InlineData(0.77f, -0.3f, 0, -1, 4, true)]
    // A tail lamp that opens wide and looks back: the road behind, not the car in front of it.
    [InlineData(0.26f, 0, 180, 0, -2, true)]
    [InlineData(0.26f, 0, 180, 0, 1.5f, false)]
    // A lamp that shines all round reaches what is behind it as well.
    [InlineData(-1, 0, 0, 0, -2.5f, true)]
    public void A_spot_reaches_what_its_cone_holds(
        float coneCosine,
        float tilt,
        float yaw,
        float x,
        float z,
        bool reaches
    )
    {
        // The tilt is applied first and the yaw then turns the result about the vertical, so 180
        // looks back along z.
        var direction = Vector3.Transform(
            Vector3.Normalize(new(0, tilt, 1)),
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), 0, 0)
        );
        var light = new PickedLight(Vector3.Zero, direction, Vector3.One, Range: 10, coneCosine, Worth: 1);
        // The box is 1 m wide with its top level with the lamp. For x = 5, z = 7 it starts at 4.5,
        // inside a cone of about 40 degrees that is some 6 m wide to each side there.
        var box = new Bounds(new(x, -0.5f, z), new(1));

        Assert.Equal(reaches, light.Reach.Intersects(box));
        // Every point of the cone that a light lights must lie in its box.
        for (var i = 0; i < 2000; i++)
        {
            // Sines of unrelated rates scatter the points through a cube of 10 m to each side, the
            // same ones in every run. Those beyond the range or outside the cone are skipped.
            var point = new Vector3(MathF.Sin(i * 0.7f), MathF.Sin(i * 1.3f), MathF.Sin(i * 2.9f)) * 10;
            if (point.Length() < 10 && Vector3.Dot(Vector3.Normalize(point), direction) > coneCosine)
                Assert.True(light.Reach.Contains(point), $"{point}");
        }
    }

    [Fact]
    public void A_draw_computes_the_lights_up_to_the_last_that_reaches_it()
    {
        PickedLight[] lights = [Lamp(0), Lamp(20), Lamp(40)];
        // The answer is a count from the front of the list: the second lamp reaches the box, so
        // the first is counted too, although it does not.
        Assert.Equal(2, LightPicker.Reaching(lights, new Bounds(new(20, 0, 0), Vector3.One)));
        Assert.Equal(1, LightPicker.Reaching(lights, new Bounds(new(0, 0, 0), Vector3.One)));
        Assert.Equal(3, LightPicker.Reaching(lights, new Bounds(new(20, 0, 0), new(50, 1, 1))));
        // The box ends at 10.5, and the lamps reach only to 3 and down to 17.
        Assert.Equal(0, LightPicker.Reaching(lights, new Bounds(new(10, 0, 0), Vector3.One)));

        static PickedLight Lamp(float x) => new(new(x, 0, 0), Vector3.UnitZ, Vector3.One, Range: 3, ConeCosine: -1, 1);
    }

    [Fact]
    public void A_draw_that_spreads_wide_computes_a_light_only_when_one_of_its_parts_is_reached()
    {
        // Two squares of road 400 m apart, drawn as one mesh, and moved 1000 m along x by the draw.
        var road = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 0), new(400, 0, 0), new(400, 0, 10), new(410, 0, 0)],
            Triangles = [0, 1, 2, 3, 4, 5],
        };
        var matrix = Matrix4x4.CreateTranslation(1000, 0, 0);
        var item = new DrawItem(road, 0, new Material(), matrix, road.Bounds.Transformed(matrix));

        // After the move the squares lie at 1000 to 1010 and 1400 to 1410. A lamp at 1200 is
        // within the bounds of the whole mesh but touches neither part.
        Assert.Equal(0, LightPicker.Reaching([Lamp(1200)], item));
        Assert.Equal(1, LightPicker.Reaching([Lamp(1405)], item));
        // The same two lamps count as two or one by their order, because only those after the last
        // one that reaches are dropped.
        Assert.Equal(2, LightPicker.Reaching([Lamp(1200), Lamp(1005)], item));
        Assert.Equal(1, LightPicker.Reaching([Lamp(1005), Lamp(1200)], item));

        // A change to the mesh groups its triangles again.
        road.Positions = [.. road.Positions.Select(position => position + new Vector3(200, 0, 0))];
        // The near square now lies at 1200 to 1210. The item keeps the bounds it was made with, so
        // it needs new ones as well.
        Assert.Equal(1, LightPicker.Reaching([Lamp(1200)], item with { Bounds = road.Bounds.Transformed(matrix) }));

        static PickedLight Lamp(float x) => new(new(x, 0, 5), Vector3.UnitZ, Vector3.One, Range: 6, ConeCosine: -1, 1);
    }

    [Fact]
    public void Baked_lamps_light_the_ground_beneath_them_until_they_go()
    {
        var lamp = Scene.Current.Add("Lamp", new(100, 8, -40)).Add(new Light { Baked = true, Color = Color.Red });
        Scene.Current.Add("Lamp", new(-20, 8, 30)).Add(new Light { Baked = true, Color = Color.Blue });

        Assert.True(PoolAt(100, -40) is { R: > 0, B: 0 });
        Assert.True(PoolAt(-20, 30) is { R: 0, B: > 0 });
        // Twelve metres to the side of the lamp its pool has ended.
        Assert.True(PoolAt(88, -40) is { R: 0, B: 0 });

        // The pools reach the ground and the walls under a lamp, but not a roof high above it, nor the ground between.
        var pools = LightPools.Current!;
        Assert.True(pools.Reaches(new(new(100, 1, -40), new(4, 2, 4))));
        // The wall's near face is 8.5 m from the lamp along z, still within the pool.
        Assert.True(pools.Reaches(new(new(100, 5, -49), new(40, 10, 1))));
        Assert.False(pools.Reaches(new(new(100, 20, -40), new(10, 2, 10))));
        // This spot lies between the two lamps, so a test against the rectangle round both pools
        // would wrongly accept it.
        Assert.False(pools.Reaches(new(new(40, 0, -5), new(4, 1, 4))));
        Assert.False(pools.Reaches(new(new(400, 0, -40), new(100, 1, 100))));

        lamp.Enabled = false;
        // Current is read again, since the map changes with the lamps. Round the one that is left
        // it is far smaller than the 120 m between the two.
        Assert.InRange(LightPools.Current!.Size, 20, 50);

        // Turns a place in the world into a pixel: half way across the map is half the picture's
        // width. The map is square, so one size serves both axes. Red is the first of a pixel's
        // four bytes and blue the third.
        static (byte R, byte B) PoolAt(float x, float z)
        {
            var (picture, corner, size, _) = LightPools.Current!;
            var at = (new Vector2(x, z) - corner) / size * picture.Width;
            var first = ((int)at.Y * picture.Width + (int)at.X) * 4;
            return (picture.Pixels[first], picture.Pixels[first + 2]);
        }
    }

    [Theory]
    [InlineData(0.04f, 0)]
    [InlineData(-0.03f, 0.03f)]
    public void Shadow_tiles_keep_up_with_a_fast_car_one_at_a_time_and_with_a_jump_at_once(float stepX, float stepY)
    {
        var (tiles, centre) = (new ShadowTiles(), new Vector2(-3.2f, 5.7f));
        var map = new Dictionary<(int, int), (int X, int Y)>();
        // The first call draws all 16 * 16 tiles, and a second one from the same centre finds
        // nothing due.
        Assert.Equal(256, Draw());
        Assert.Equal(0, Draw());

        // At 0.04 tiles a frame the centre needs 25 frames to cross a tile, time enough to draw a
        // new row of 16 one by one. Over 500 frames it moves 20 tiles, so the slots are used
        // again.
        for (var frame = 0; frame < 500; frame++)
        {
            centre += new Vector2(stepX, stepY);
            Assert.InRange(Draw(), 0, 1);
            AssertCovered();
        }

        // Thirty tiles is more than the map holds, so nothing drawn before is of use and one call
        // must replace it all.
        centre += new Vector2(9, -30);
        Draw();
        AssertCovered();

        int Draw() =>
            tiles
                .TakeDue(centre, version: 0)
                .Sum(block =>
                {
                    // A block is drawn in one piece and so must not run over the edge of the 16
                    // slots, where the tiles wrap round.
                    Assert.True(
                        ShadowTiles.SlotOf(block.X) + block.Width <= 16
                            && ShadowTiles.SlotOf(block.Y) + block.Height <= 16
                    );
                    for (var i = 0; i < block.Width * block.Height; i++)
                    {
                        // Walks the block row by row: with a width of 3, i = 4 is one tile across
                        // and one down. Storing it replaces whatever tile had the slot.
                        var (x, y) = (block.X + i % block.Width, block.Y + i / block.Width);
                        map[(ShadowTiles.SlotOf(x), ShadowTiles.SlotOf(y))] = (x, y);
                    }
                    return block.Width * block.Height;
                });

        // Tiles from 6 before to 5 after the one under the centre must all be in the map. For x =
        // -3.2 these are -10 to 1. A slot that still held an old tile would lower the count.
        void AssertCovered() =>
            Assert.Equal(
                12 * 12,
                map.Values.Count(tile =>
                    tile.X - MathF.Floor(centre.X) is >= -6 and < 6 && tile.Y - MathF.Floor(centre.Y) is >= -6 and < 6
                )
            );
    }
}
