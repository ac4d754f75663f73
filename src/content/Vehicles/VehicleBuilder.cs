using Kestrune.Content.Fleet;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>Turns a model and its tuning into a template that drives. Further parts can be added to it afterwards.</summary>
public sealed partial class VehicleBuilder
{
    private const float Gravity = 9.81f;

    private readonly SceneObject _addons;

    public VehicleBuilder(CarModel model, VehicleTuning tuning)
    {
        (Model, Tuning, Root) = (model, tuning, model.Assemble());
        Root.OnLayer(Layers.Named(VELK_Settings.Instance.VELKLayer));
        AddBody();
        Vehicle = Root.Author<VELK_CarController>();
        AddPart<VELK_Input>();
        AddDrivetrain(AddAxles());
        AddAids();
        _addons = AddPart<VELK_OtherAddons>().Owner;
        AddCameraPoints();
    }

    public CarModel Model { get; }
    public VehicleTuning Tuning { get; }
    public SceneObject Root { get; }
    public VELK_CarController Vehicle { get; }

    /// <summary>The bodywork's object.</summary>
    public SceneObject Body => BodyPiece("Body");

    /// <summary>A panel, lamp or other named piece of the model.</summary>
    public SceneObject BodyPiece(string name) => Root.Transform.Tree().First(piece => piece.Owner.Name == name).Owner;

    /// <summary>Authors a part on a direct child of the vehicle, named after its type.</summary>
    public T AddPart<T>(Action<T>? setUp = null)
        where T : VELK_Component, new() => Root.AddChild(typeof(T).Name).Author(setUp);

    /// <summary>Authors an add-on on a child of the add-on holder, named after its type.</summary>
    public T AddAddon<T>(Action<T>? setUp = null)
        where T : VELK_Component, new() => _addons.AddChild(typeof(T).Name).Author(setUp);

    private void AddBody()
    {
        Root.Add(new RigidBody { Mass = Tuning.Mass, Smoothing = PoseSmoothing.Interpolate });
        foreach (var box in Model.CollisionBoxes)
            Root.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    Material = GroundMaterials.Bodywork,
                }
            );
    }

    private void AddAids()
    {
        AddPart<VELK_Stability>(aids =>
        {
            aids.steerHelperStrength = aids.tractionHelperStrength = Tuning.Agility;
            (aids.engageESPThreshold, aids.ESPIntensity) = (Tuning.StabilityControl, 12);
            (aids.engageTCSThreshold, aids.TCSIntensity) = (Tuning.TractionControl, 1.4f);
            (aids.engageABSThreshold, aids.ABSIntensity) = (0.15f, 0.6f);
        });
        AddPart<VELK_AeroDynamics>(aero =>
        {
            aero.COM.LocalPosition = Tuning.CenterOfMass;
            aero.downForce = Tuning.Downforce;
            // It also stands in for engine braking, so that a vehicle slows down when the throttle is let go.
            aero.airResistance = Tuning.Mass * 0.018f;
        });
    }

    private void AddCameraPoints()
    {
        var cameras = AddAddon<VELK_Exterior_Cameras>().Owner;
        cameras.AddChild("VELK_HoodCamera", Model.HoodCamera).Author<VELK_HoodCamera>();
        cameras.AddChild("VELK_WheelCamera", Model.WheelCamera).Author<VELK_WheelCamera>();
    }
}
