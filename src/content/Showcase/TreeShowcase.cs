/*
 * Composes the scene: light, meadow, mouse axes, camera, the Buttons script, one planted tree per
 * species and the screen. Each Buttons method serves twice, first run by Planter to bring the
 * camera to a tree's viewpoint and then as that tree's click handler. The camera must therefore
 * exist, and be handed to Buttons, before anything is planted. Trees are placed and scaled from
 * where the camera then stands, so moving a viewpoint moves and resizes its tree.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Lighting;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Showcase;

/// <summary>Eleven trees, shown one at a time.</summary>
public static class TreeShowcase
{
    public static SceneDefinition Scene { get; } = new("Trees", Build);

    private static void Build(Scene scene)
    {
        var light = Atmospheres.Day(scene);
        (light.ShadowDistance, light.HazeDistance, light.SunBearing) = (0, 3200, 222);
        Clearing.Meadow().ShowOn(scene.Add("Meadow"));
        DefineMouse();

        var camera = scene
            .Add("Camera")
            .With<CameraPosition>()
            .With<AudioListener>()
            .Add<Camera>(camera => camera.NearClip = 1);
        var buttons = scene.Add(nameof(Buttons)).Author<Buttons>(buttons => buttons._camera = camera);
        var planter = new Planter(scene, camera);
        UiButton[] row =
        [
            planter.Plant(Arboretum.Acacia, buttons.Acacia, out buttons.acacia),
            planter.Plant(Arboretum.Beech, buttons.Beech, out buttons.beech),
            planter.Plant(Arboretum.Birch, buttons.Birch, out buttons.birch),
            planter.Plant(Arboretum.DryTree, buttons.DryTree, out buttons.dryTree),
            planter.Plant(Arboretum.Fir, buttons.Fir, out buttons.fir),
            planter.Plant(Arboretum.Juniper, buttons.Juniper, out buttons.juniper),
            planter.Plant(Arboretum.Maple, buttons.Maple, out buttons.maple),
            planter.Plant(Arboretum.Oak, buttons.Oak, out buttons.oak),
            planter.Plant(Arboretum.Pine, buttons.Pine, out buttons.pine),
            planter.Plant(Arboretum.Spruce, buttons.Spruce, out buttons.spruce),
            planter.Plant(Arboretum.Sycamore, buttons.Sycamore, out buttons.sycamore),
        ];
        scene.Add(ShowcaseScreen.Create(row));
        // Planting leaves the camera at the last tree's viewpoint, so this takes it back to the
        // first.
        buttons.Acacia();
    }

    /// <summary>Movement is reversed, so that the model and the view follow the hand.</summary>
    private static void DefineMouse()
    {
        InputAxes.Define("Mouse X", InputBinding.Control("mouse/DeltaX", "scale(-0.25)"));
        InputAxes.Define("Mouse Y", InputBinding.Control("mouse/DeltaY", "scale(-0.25)"));
        InputAxes.Define("Fire1", InputBinding.Control("mouse/Left"));
    }

    private sealed class Planter(Scene scene, Camera camera)
    {
        /// <summary>In heights of the camera, so that a tree's foot shows above the buttons.</summary>
        private const float Distance = 2.5f;

        /// <summary>The slope of the highest line of sight that a crown may touch.</summary>
        private const float TopOfView = 0.56f;

        /// <summary>Stands a tree before the viewpoint that its button takes the camera to, and returns that button.</summary>
        public UiButton Plant(Species species, Action show, out SceneObject tree)
        {
            // Must run before the position is read, or the tree would be placed for the previous
            // viewpoint.
            show();
            var eye = camera.Transform.Position;
            tree = scene
                .Add(species.Name, new(eye.X, 0, eye.Z + eye.Y * Distance))
                .With<Controller>(turning => turning._camera = camera);
            // The scale goes on a child, which leaves the tree object and its name plate unscaled.
            var model = tree.AddChild("Model");
            // A sight line of slope 0.56 from eye height E passes the trunk at E * (1 + 0.56 *
            // 2.5) = 2.4E, and is lower by 0.56 for each unit nearer the camera. Each crown key
            // therefore needs its height plus 0.56 times its radius, widened by 1.05 as the
            // outermost clumps are, and a margin of 0.02. The acacia's greatest need is 0.88 +
            // 0.40 + 0.02 = 1.30, giving about 1.85E; the slim spruce needs 1.01 and gets about
            // 2.37E.
            model.Transform.LocalScale = new(
                eye.Y
                    * (1 + TopOfView * Distance)
                    / species.Crown.Keys.Max(key => key.Time + TopOfView * key.Value * 1.05f + 0.02f)
            );
            TreeModel.Grow(species).AddTo(model, "Tree");
            Clearing.Knoll(species).AddTo(model, "Knoll");

            var plate = Ui.Column(
                    Ui.Display(species.Name).FontSize(44),
                    Ui.Text(species.LatinName).FontSize(18).Shadowed()
                )
                .Gap(0);
            tree.AddChild(Ui.Canvas("Name Plate", 0, plate.At(Anchor.TopLeft)).Owner);
            return Ui.Button(species.Name, show).Small();
        }
    }
}
