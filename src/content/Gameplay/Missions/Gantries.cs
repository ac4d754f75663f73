/*
 * Builds the arches over a race's start and finish, and the banner that checkpoint gates use as
 * well. Start and Finish share Gantry, which fits posts, a chequered beam, a chequered line on the
 * road, a banner and two floodlights to a half width. Finish adds a map badge, a trigger and the
 * finisher component. All is modelled around the middle of the road at ground level, with cars
 * arriving from -z, and it is the caller who places and turns it.
 */
using Kestrune.Content.City;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Game;

namespace Kestrune.Content.Gameplay.Missions;

/// <summary>What spans the road at the two ends of a race. Cars pass along the z axis.</summary>
internal static class Gantries
{
    // Metres.
    private const float Height = 6.6f;
    private const float Square = 0.8f;

    /// <summary>
    /// Scenery only: it has no trigger, so driving through it reports nothing.
    /// </summary>
    public static SceneObject Start(float halfWidth) => Gantry("Start", halfWidth);

    public static MURA_MissionObjective_Race_Finisher Finish(float halfWidth)
    {
        // The race's icon in the text colour, so that the finish can be told from the race's own
        // marker on the map.
        var finish = Gantry("Finish", halfWidth).With(Minimap.Badge(Emblem.Race.Icon, Theme.Text));
        finish.Layer = Layers.IgnoreRaycast;
        // Reaches from the line to 4 m beyond it, so a car sets it off at the line and not before.
        // It stops a metre short of the half width on each side: a half width of 10 gives a box 18
        // m wide.
        finish.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 3, 2),
                Size = new(2 * halfWidth - 2, 6, 4),
            }
        );
        return finish.Author<MURA_MissionObjective_Race_Finisher>();
    }

    /// <summary>A board that is read from -z.</summary>
    public static SceneObject Banner(string word, Emblem emblem) =>
        Ui.WorldCanvas(
                "Banner",
                300,
                56,
                Ui.Row(Ui.Icon(emblem.Icon, 32).Tint(emblem.Color), Ui.Title(word))
                    .Gap(12)
                    .Padding(24, 6)
                    .Background(Theme.Ink, 10)
                    .Border(emblem.Color, 10, 2)
            )
            .Set(canvas => canvas.MetresPerUnit = 0.032f)
            .Owner;

    private static SceneObject Gantry(string word, float halfWidth)
    {
        var builder = new MeshBuilder().Tint(Palette.Charcoal);
        builder.Mirrored(() => builder.Standing(new(halfWidth, 0, 0), new(0.8f, Height + Square, 0.8f)));
        // Two rows of squares take 1.6 m of the beam's 1.8 m, which leaves a margin of 0.1 m above
        // and below.
        builder.Box(new(0, Height, 0), new(2 * halfWidth, 2 * Square + 0.2f, 0.5f));
        // The beam's front is at z = -0.25; the squares sit 2 cm before it so that they don't
        // fight with it for the same depth. The banner hangs further out still, at -0.4.
        Chequers(builder.Use(Palette.Unlit), new(0, Height, -0.27f), Vector3.UnitY, halfWidth - 0.4f);
        // With z as its up direction the same pattern lies flat, as a strip 1.6 m deep across the
        // road.
        Chequers(builder.Use(RaceFence.RoadPaint), default, Vector3.UnitZ, halfWidth - 0.4f);

        var gantry = new SceneObject(word);
        gantry.AddUnshadowed("Gantry", builder.Build());
        return gantry.With(
            Banner(word, Emblem.Race).At(new(0, Height, -0.4f)),
            Floodlight(halfWidth),
            Floodlight(-halfWidth)
        );
    }

    private static void Chequers(MeshBuilder builder, Vector3 centre, Vector3 up, float halfWidth)
    {
        // Rounds down to whole columns, which are then widened to fill the width: a half width of
        // 7.1 gives 17.75, so 17 columns of about 0.84 m. Below a half width of 0.4 there are no
        // columns and nothing is drawn.
        var columns = (int)(2 * halfWidth / Square);
        var right = Vector3.UnitX * (2 * halfWidth / columns);
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < 2; row++)
            builder
                .Tint((column + row) % 2 == 0 ? Palette.Chalk : Palette.Rubber)
                .Panel(centre + right * (column - (columns - 1) / 2f) + up * Square * (row - 0.5f), right, up * Square);
    }

    private static SceneObject Floodlight(float x)
    {
        // Set above the beam and turned half round, so that it shines towards the arriving cars.
        var lamp = new SceneObject("Floodlight").At(new(x, Height + Square + 0.3f, -0.3f));
        lamp.Transform.LocalEulerAngles = new(25, 180, 0);
        lamp.Add(
            new Light
            {
                Shape = LightShape.Spot,
                Range = 30,
                SpotAngle = 90,
                RenderMode = LightRenderMode.PerVertex,
            }
        );
        lamp.Add(new LensFlare { Size = 3 });
        return lamp.With<MURA_LensFlare>(flare => flare.flareBrightness = 3);
    }
}
