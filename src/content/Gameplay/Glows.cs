using Kestrune.Content.City;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Gameplay;

/// <summary>Shapes of coloured light that mark where the player should go. Each stands on its origin.</summary>
internal static class Glows
{
    /// <summary>Tinted by vertex colours, alpha included.</summary>
    public static readonly Material Material = new(Surface.UnlitTransparent);

    extension(MeshBuilder builder)
    {
        /// <summary>A bright circle on the ground that is faintly filled, under a wall of light that thins out upwards.</summary>
        public MeshBuilder Halo(Color color, float radius, float height)
        {
            const int Corners = 28;
            const float Lift = 0.14f;
            return builder
                .Tint(color.WithAlpha(0))
                .Strip(Ring(radius * 0.4f, Lift), Ring(radius * 0.92f, Lift), color.WithAlpha(0.4f))
                .Tint(color)
                .Strip(Ring(radius * 0.92f, Lift), Ring(radius, Lift))
                .Tint(color.WithAlpha(0.55f))
                .Strip(Ring(radius, Lift), Ring(radius, height), color.WithAlpha(0));

            static Vector3[] Ring(float radius, float y) =>
                CityShapes.Ellipse(new(0, y, 0), radius, radius, Corners).Closed();
        }

        /// <summary>A shaft of light from one height to another, that shows over the roofs.</summary>
        public MeshBuilder Beam(Color color, float from, float to)
        {
            var peak = float.Lerp(from, to, 0.12f);
            return builder
                .Tint(color.WithAlpha(0))
                .Strip(Ring(0.3f, from), Ring(0.7f, peak), color.WithAlpha(0.5f))
                .Tint(color.WithAlpha(0.5f))
                .Strip(Ring(0.7f, peak), Ring(2.2f, to), color.WithAlpha(0));

            static Vector3[] Ring(float radius, float y) =>
                CityShapes.Ellipse(new(0, y, 0), radius, radius, 6).Closed();
        }
    }

    /// <summary>Shows a model without a shadow on a new child.</summary>
    public static SceneObject AddUnshadowed(
        this SceneObject parent,
        string name,
        Model model,
        Vector3 position = default
    )
    {
        var renderer = model.AddTo(parent, name, position);
        renderer.CastsShadows = false;
        return renderer.Owner;
    }
}
