/*
 * Makes the templates for the guiding arrow, the health bar and the engine smoke. Each method
 * builds a scene object with its visible part, then attaches the game's script through Author and
 * sets the offset at which the script is to hold it. The arrow also has an Animator that tips its
 * model towards the main camera.
 */
using Kestrune.Content.Effects;
using Kestrune.Content.Interface;
using Kestrune.Content.Modelling;
using Kestrune.Game;

namespace Kestrune.Content.Gameplay;

/// <summary>The templates that the game hangs on its camera and on the computer's vehicles.</summary>
internal static class Attachments
{
    /// <summary>
    /// The motion turns only the child, starting from the arrow's own rotation, so the arrow stays
    /// free to be pointed at a target and the tip is added on top.
    /// </summary>
    public static MURA_ArrowIndicator Arrow()
    {
        var arrow = new SceneObject("Arrow");
        var model = arrow.AddUnshadowed("Model", ArrowModel());
        // It floats above the eye, so it is tipped up to be seen from above.
        model.Add(
            new Animator
            {
                Motions =
                [
                    new(
                        "Face the eye",
                        0,
                        (it, _) =>
                            it.Transform.Rotation = TipTowardsEye() * (it.Transform.Parent ?? it.Transform).Rotation
                    ),
                ],
            }
        );
        return arrow.Author<MURA_ArrowIndicator>(it => it.offset = new(0, 1.55f, 5));
    }

    /// <summary>
    /// The canvas is 72 by 12 units at 0.02 metres each, so the bar measures 1.44 by 0.24 metres.
    /// </summary>
    public static MURA_HealthBar HealthBar() =>
        Ui.WorldCanvas(
                "Health Bar",
                72,
                12,
                Ui.Block(Theme.Glass, 5).Size(70, 10),
                Ui.Meter("Health", Theme.Good, 6).Width(66)
            )
            .Set(canvas => canvas.MetresPerUnit = 0.02f)
            .Owner.Author<MURA_HealthBar>(bar => bar.positionOffset = new(0, 2.35f, 0));

    /// <summary>
    /// The emitter starts switched off. Its cap of 40 particles, each living 1.3 seconds, sustains
    /// about 30 new ones a second, so a longer life or a higher emission needs a larger cap.
    /// </summary>
    public static MURA_EngineSmoke EngineSmoke()
    {
        var smoke = new SceneObject("Engine Smoke");
        smoke.Add(
            new ParticleEmitter
            {
                Material = new(Surface.Transparent) { BaseMap = EffectTextures.Puff },
                Emitting = false,
                MaxParticles = 40,
                Lifetime = 1.3f,
                StartSpeed = 0.8f,
                StartSize = 0.6f,
                StartColor = new(0.22f, 0.22f, 0.24f, 0.7f),
                Spread = 180,
                Radius = 0.25f,
                InheritedVelocity = 0.8f,
                Acceleration = new(0, 3.5f, 0),
                Drag = 1.5f,
                Growth = 3.2f,
                FadeIn = 0.1f,
                Spin = 60,
            }
        );
        return smoke.Author<MURA_EngineSmoke>(it =>
            (it.minimumEmission, it.maximumEmission, it.positionOffset) = (4, 28, new(0, 1, 1.5f))
        );
    }

    /// <summary>
    /// Looks up the camera on each call, so a change of main camera is followed; with none the
    /// arrow lies flat.
    /// </summary>
    private static Quaternion TipTowardsEye() =>
        Camera.Main is { } camera ? Rotations.About(camera.Transform.Right, -68) : Quaternion.Identity;

    /// <summary>Flat, along +z: a dark outline under two halves in two tones, which read as a ridge.</summary>
    private static Model ArrowModel()
    {
        var builder = new MeshBuilder(new(Surface.UnlitTransparent) { AlwaysOnTop = true });
        // The outline goes in first because both darts lie in the same plane and the coloured one
        // has to cover it.
        Dart(1.28f, Theme.Ink.WithAlpha(0.85f), Theme.Ink.WithAlpha(0.85f));
        Dart(1, Theme.AccentLight, Theme.Accent);
        return builder.Build();

        void Dart(float scale, Color left, Color right)
        {
            var (tip, notch, wing) = (
                new Vector3(0, 0, 0.34f) * scale,
                new Vector3(0, 0, -0.1f) * scale,
                new Vector3(0.26f, 0, -0.25f) * scale
            );
            // The right half lists wing before notch, the reverse of the left, because mirroring
            // flips the winding and both halves must face the same way.
            builder.Tint(left).Polygon(tip, notch, wing with { X = -wing.X }).Tint(right).Polygon(tip, wing, notch);
        }
    }
}
