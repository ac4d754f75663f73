/*
 * Makes the lamp templates that vehicles share, mounts copies of them on a car, and builds light
 * bars. AddTemplatesTo must have filled the settings before Fit runs, because Fit copies its
 * templates from VELK_Settings.Instance and places nothing where one is null. Siren is a separate
 * path that needs no templates: it assembles a bar and gives it one red and one blue beacon. The
 * lights and flares made here start at zero intensity, so they stay dark until something raises
 * it.
 */
using Kestrune.Content.Fleet;
using Kestrune.Vehicle;
using static Kestrune.Vehicle.VELK_Light;

namespace Kestrune.Content.Vehicles;

/// <summary>Puts a light, a glow and a flare behind each lens of a model.</summary>
public static class Lamps
{
    /// <summary>A lit lens, in multiples of a plain lamp: enough to burn towards white and bloom.</summary>
    private const float LensGlow = 3;

    /// <summary>A light bar that is switched off, made about the middle of its foot.</summary>
    public static VELK_PoliceLights Siren(Siren model)
    {
        // Assembled first, since each beacon is added as a child of the bar and looks for its lens
        // among the bar's children.
        var bar = model.Assemble();
        return bar.Author<VELK_PoliceLights>(lights =>
            (lights.redLights, lights.blueLights) = ([Beacon(bar, model.Red)], [Beacon(bar, model.Blue)])
        );
    }

    internal static void AddTemplatesTo(VELK_Settings settings)
    {
        // Must be set before the first call of Template, which copies this flare for each kind of
        // lamp.
        settings.lensFlareData = new SceneObject("Flare").Add(new LensFlare { Intensity = 0 });
        settings.lightBox = new SceneObject(nameof(VELK_LightBox)).Author<VELK_LightBox>();
        settings.headLights_Low = Template(
            LightType.Headlight_LowBeam,
            LampKind.Head,
            range: 42,
            cone: 80,
            flare: 0.85f,
            intensity: 1.9f
        );
        settings.headLights_High = Template(
            LightType.Headlight_HighBeam,
            LampKind.Head,
            range: 85,
            cone: 55,
            flare: 1.3f,
            intensity: 1.9f
        );
        settings.brakeLights = Template(LightType.Brakelight, LampKind.Brake, range: 3.5f, cone: 150, flare: 1.1f);
        // Shares the brake lamp's colour and shape, but at 0.3 of its intensity, so that braking
        // stands out.
        settings.tailLights = Template(
            LightType.Taillight,
            LampKind.Brake,
            range: 3.5f,
            cone: 150,
            flare: 1.1f,
            intensity: 0.3f
        );
        settings.reverseLights = Template(
            LightType.Reverselight,
            LampKind.Reverse,
            range: 6,
            cone: 130,
            flare: 0.35f,
            intensity: 0.7f
        );
        settings.indicatorLights_L = Template(
            LightType.IndicatorLeftLight,
            LampKind.Indicator,
            range: 2.5f,
            cone: 150,
            flare: 0.6f
        );
        settings.indicatorLights_R = Template(
            LightType.IndicatorRightLight,
            LampKind.Indicator,
            range: 2.5f,
            cone: 150,
            flare: 0.6f
        );

        // The light component itself is left at zero, and the working intensity is kept in
        // VELK_Light. The flare's size and the light's range and cone are fixed here for every
        // copy.
        VELK_Light Template(LightType type, LampKind kind, float range, float cone, float flare, float intensity = 1)
        {
            var color = Lamp.GlowOf(kind);
            var lamp = settings.lensFlareData.CopyAsTemplate();
            (lamp.Owner.Name, lamp.Size, lamp.Color) = (type.ToString(), flare, color);
            lamp.Owner.Add(
                new Light
                {
                    Shape = LightShape.Spot,
                    Color = color,
                    Range = range,
                    SpotAngle = cone,
                    Intensity = 0,
                }
            );
            // The lens gets three times the lamp's colour: a channel of 0.5 becomes 1.5, above
            // what a plain surface shows.
            return lamp.Owner.Author<VELK_Light>(light =>
                (light.lightType, light.intensity, light.emissiveColor) = (type, intensity, color * LensGlow)
            );
        }
    }

    internal static void Fit(VehicleBuilder car)
    {
        var settings = VELK_Settings.Instance;
        var holder = car.AddPart<VELK_Lights>();
        foreach (var lamp in car.Model.Lamps)
        {
            // Any kind not named here is treated as an indicator, and only then does the lamp's
            // side matter.
            var template = lamp.Kind switch
            {
                LampKind.Head => settings.headLights_Low,
                LampKind.Brake => settings.brakeLights,
                LampKind.Reverse => settings.reverseLights,
                _ => lamp.IsLeft ? settings.indicatorLights_L : settings.indicatorLights_R,
            };
            // A headlamp gets two lights in the same place, but only the low beam is given the
            // lens to light up. The lens is found by the lamp's name, so the body piece must carry
            // the same one.
            Place(template, lamp, holder)?.emissiveRenderer = car.BodyPiece(lamp.Name).Get<MeshRenderer>();
            if (lamp.Kind == LampKind.Head)
                Place(settings.headLights_High, lamp, holder);
        }
        // Called after the loop, when all the copies are already under the holder.
        holder.GetAllLights();
    }

    private static VELK_Light? Place(VELK_Light? template, Lamp lamp, VELK_Lights holder)
    {
        // A null template passes through as null, which lets the caller skip the lens too. Rear
        // lamps are turned by 180 degrees so that their spot points backwards.
        var light = template?.Copy(holder.Transform);
        light?.Owner.At(lamp.Position, yaw: lamp.IsFront ? 0 : 180);
        return light;
    }

    /// <summary>
    /// Returns the light, which Siren stores in the bar's red or blue list.
    /// </summary>
    private static Light Beacon(SceneObject bar, Lamp lamp)
    {
        var beacon = bar.AddChild($"{lamp.Kind} light", lamp.Position);
        beacon.Add(
            new LensFlare
            {
                Intensity = 0,
                Color = lamp.Glow,
                Size = 2.2f,
                AttenuatesByShape = false,
            }
        );
        // The lens is found by the lamp's name among the bar's direct children. If there is none
        // the renderer is null, and the beacon is still built.
        var lens = new EmissiveRenderer
        {
            emissiveRenderer = bar.Transform.Child(lamp.Name)?.Get<MeshRenderer>(),
            emissiveColor = lamp.Glow * LensGlow,
        };
        beacon.Add(new BeaconGlow { Lens = lens, FlareBrightness = 4 });
        return beacon.Add(
            new Light
            {
                Color = lamp.Glow,
                Range = 14,
                Intensity = 0,
            }
        );
    }
}
