/*
 * Presses light keys, brakes, reverses and runs a siren, then reads the lamps' light sources.
 * Shine divides a source's intensity by its lamp's own full value, so 1 means fully lit whatever
 * the lamp. Time has to run after each change before a lamp is read.
 */
using static Kestrune.Vehicle.VELK_Light;

namespace Kestrune.Vehicle.Tests;

public sealed class LightTests : EquipmentTest
{
    private static VELK_Light Lamp(LightType type) => Car.Lights!.lights.First(light => light.lightType == type);

    private static float Shine(LightType type) => Lamp(type).LightSource.Intensity / Lamp(type).intensity;

    [Theory]
    [InlineData(Key.L, LightType.Headlight_LowBeam, 1)]
    [InlineData(Key.L, LightType.Brakelight, 0.3f)]
    [InlineData(Key.L, LightType.Headlight_HighBeam, 0)]
    [InlineData(Key.K, LightType.Headlight_HighBeam, 1)]
    [InlineData(Key.Q, LightType.IndicatorLeftLight, 1)]
    [InlineData(Key.Q, LightType.IndicatorRightLight, 0)]
    [InlineData(Key.Z, LightType.IndicatorRightLight, 1)]
    public void A_key_switches_its_lamps_on_and_off(Key key, LightType type, float shine)
    {
        Start();
        Press(key);
        Run(0.2f);
        Assert.Equal(shine, Shine(type), 0.01f);
        Press(key);
        Run(0.2f);
        Assert.Equal(0, Shine(type));
    }

    [Fact]
    public void Lamps_follow_the_brakes_and_the_gear_and_go_out_when_broken()
    {
        Start();
        var lamp = Lamp(LightType.Brakelight);
        Place("Strip", 40);
        Hold(Key.S);
        Run(0.3f);
        Assert.Equal((1, 0), (Shine(LightType.Brakelight), Shine(LightType.Reverselight)));
        Assert.True(lamp.emissiveRenderer!.DrawnMaterial().EmissionColor.R > 1);
        Assert.True(lamp.Get<LensFlare>()!.Intensity > 0.1f);
        // The glow belongs on the drawn material only; a change to the renderer's own Material
        // could light up whatever else uses it.
        Assert.Equal(Color.Black, lamp.emissiveRenderer.Material!.EmissionColor);

        lamp.OnCollision(3.25f);
        Run(0.3f);
        Assert.Equal(0, Shine(LightType.Brakelight));
        // S stays held, so the car stops and then backs up, which lights the reversing lamp.
        Run(2);
        Assert.Equal(1, Shine(LightType.Reverselight));
    }

    [Fact]
    public void An_indicator_is_lit_for_half_of_each_second()
    {
        Start();
        Press(Key.E);
        var lit = 0f;
        // Summing brightness times frame time gives lit seconds: half of 4 is 2.
        Run(4, () => lit += Shine(LightType.IndicatorRightLight) * FrameTime);
        Assert.Equal(2, lit, 0.1f);
    }

    [Fact]
    public void A_light_bar_flashes_red_in_even_seconds_and_blue_in_odd_ones()
    {
        Start("Police");
        var bar = Car.FindInChildren<VELK_PoliceLights>()!;
        var (red, blue) = (bar.redLights[0], bar.blueLights[0]);
        bar.SetSiren(true);
        // Sampling from 2.2 to 2.9 stays inside second 2, and the 0.3 pause moves the next window
        // to 3.2 to 3.9.
        RunUntil(() => Clock.Time >= 2.2f, within: 3);
        // Blue counts tenfold, so red at 1 with blue at only 0.05 gives 0.5 and fails.
        Assert.InRange(Peak(0.7f, () => red.Intensity - 10 * blue.Intensity), 0.9f, 1);
        Run(0.3f);
        Assert.InRange(Peak(0.7f, () => blue.Intensity - 10 * red.Intensity), 0.9f, 1);

        bar.SetSiren(false);
        Run(0.3f);
        Assert.Equal((0, 0), (red.Intensity, blue.Intensity));
    }
}
