/*
 * Switches a showcase between tree models. Each public method passes its model and a fixed camera
 * position to Show, which moves the camera, resets the model's rotation and leaves that model as
 * the one active among the eleven fields. Nothing is remembered between calls, so the buttons can
 * be pressed in any order.
 */
namespace Kestrune.SceneScripts;

/// <summary>What the showcase's buttons call: each shows one model, unturned, from that model's camera position.</summary>
public sealed class Buttons : Component
{
    public Camera? _camera;
    public SceneObject? acacia;
    public SceneObject? beech;
    public SceneObject? birch;
    public SceneObject? dryTree;
    public SceneObject? fir;
    public SceneObject? juniper;
    public SceneObject? maple;
    public SceneObject? oak;
    public SceneObject? pine;
    public SceneObject? spruce;
    public SceneObject? sycamore;

    public void Acacia() => Show(acacia, new(77.6f, 30.5f, -84.4f));

    public void Beech() => Show(beech, new(90.94f, 47.4f, -69.3f));

    public void Birch() => Show(birch, new(90.94f, 49.6f, -89.6f));

    public void DryTree() => Show(dryTree, new(90.94f, 28.7f, -35.2f));

    public void Fir() => Show(fir, new(90.94f, 23.15f, -35.2f));

    public void Juniper() => Show(juniper, new(92.4f, 45.5f, -85));

    public void Maple() => Show(maple, new(92.4f, 45.5f, -85));

    public void Oak() => Show(oak, new(90.4f, 45.9f, -100));

    public void Pine() => Show(pine, new(90.4f, 45.9f, -100));

    public void Spruce() => Show(spruce, new(100, 61.8f, -120.8f));

    public void Sycamore() => Show(sycamore, new(90.4f, 61.8f, -80.1f));

    /// <summary>
    /// The camera is moved but not turned, so its rotation carries over from the previous model.
    /// </summary>
    private void Show(SceneObject? model, Vector3 viewpoint)
    {
        _camera?.Transform.Position = viewpoint;
        model?.Transform.Rotation = Quaternion.Identity;
        // A new model needs its field in this list too, or it stays visible beside the others. If
        // the requested model is null, no assigned one equals it and all are hidden.
        foreach (
            var each in (ReadOnlySpan<SceneObject?>)
                [acacia, beech, birch, dryTree, fir, juniper, maple, oak, pine, spruce, sycamore]
        )
            each?.SetActive(each == model);
    }
}
