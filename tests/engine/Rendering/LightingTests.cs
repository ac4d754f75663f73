namespace Kestrune.Engine.Tests;

public sealed class LightingTests : ViewTest
{
    [Fact]
    public void A_pair_of_headlights_takes_one_place_and_far_or_dark_lamps_none()
    {
        foreach (var x in (float[])[-0.7f, 0.7f])
            Scene.Current.Add("Headlight", new(x, 0, 8)).Add(new Light { Shape = LightShape.Spot, Range = 40 });
        Scene.Current.Add("Dark", new(0, 0, 3)).Add(new Light { Intensity = 0 });
        Scene.Current.Add("Far", new(0, 0, 60)).Add<Light>();
        Scene.Current.Add("Near", new(3, 0, 10)).Add<Light>();
        Gather();

        var picked = new LightPicker().Pick(View, 2).ToArray();

        Assert.Equal([new(0, 0, 8), new Vector3(3, 0, 10)], picked.Select(light => light.Position));
        Assert.Equal(new(2), picked[0].Light);
    }

    [Fact]
    public void Baked_lamps_light_the_ground_beneath_them_until_they_go()
    {
        var lamp = Scene.Current.Add("Lamp", new(100, 8, -40)).Add(new Light { Baked = true, Color = Color.Red });
        Scene.Current.Add("Lamp", new(-20, 8, 30)).Add(new Light { Baked = true, Color = Color.Blue });

        Assert.True(PoolAt(100, -40) is { R: > 0, B: 0 });
        Assert.True(PoolAt(-20, 30) is { R: 0, B: > 0 });
        Assert.True(PoolAt(88, -40) is { R: 0, B: 0 });

        lamp.Enabled = false;
        Assert.InRange(LightPools.Current!.Size, 20, 50);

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
        Assert.Equal(256, Draw());
        Assert.Equal(0, Draw());

        for (var frame = 0; frame < 500; frame++)
        {
            centre += new Vector2(stepX, stepY);
            Assert.InRange(Draw(), 0, 1);
            AssertCovered();
        }

        centre += new Vector2(9, -30);
        Draw();
        AssertCovered();

        int Draw() =>
            tiles
                .TakeDue(centre, version: 0)
                .Sum(block =>
                {
                    Assert.True(
                        ShadowTiles.SlotOf(block.X) + block.Width <= 16
                            && ShadowTiles.SlotOf(block.Y) + block.Height <= 16
                    );
                    for (var i = 0; i < block.Width * block.Height; i++)
                    {
                        var (x, y) = (block.X + i % block.Width, block.Y + i / block.Width);
                        map[(ShadowTiles.SlotOf(x), ShadowTiles.SlotOf(y))] = (x, y);
                    }
                    return block.Width * block.Height;
                });

        void AssertCovered() =>
            Assert.Equal(
                12 * 12,
                map.Values.Count(tile =>
                    tile.X - MathF.Floor(centre.X) is >= -6 and < 6 && tile.Y - MathF.Floor(centre.Y) is >= -6 and < 6
                )
            );
    }
}
