/*
 * Makes two versions of a fleet car from the same model: Build gives one that drives, with body,
 * colliders, sounds, flames, lamps and the kit's control components, and Display gives one to look
 * at in the menu. Both assemble the model, paint its rims and then find hubs by the names of their
 * pieces, so those names are a contract with the model. The small helpers below hang a child on
 * the root or on a given parent and return the component that the control is wired to.
 */
using Kestrune.Content.Effects;
using Kestrune.Content.Fleet;
using Kestrune.Content.Sounds;
using Kestrune.Content.Vehicles;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Racing;

/// <summary>Turns a fleet model into the racing game's arcade car.</summary>
internal static class RaceCarBuilder
{
    /// <summary>Metres of the suspension's travel. The car rests at its middle.</summary>
    private const float Travel = 0.2f;

    /// <summary>The ground that counts as the road, and the ground that counts as off it.</summary>
    public const string Road = "street";
    /// <summary>
    /// Serves as the tag of the second hitGround entry in Build, as Road does for the first.
    /// </summary>
    public const string Verge = "grass";

    public static SceneObject Build(RaceCar car, EngineVoice voice)
    {
        var model = car.Model;
        var root = model.Assemble();
        root.Name = car.Name;
        var tuning = car.Tuning;
        // Physics moves in fixed steps; interpolating draws the body between them, so it does not
        // judder at other frame rates.
        root.Add(
            new RigidBody
            {
                Mass = tuning.Mass,
                AngularDamping = tuning.TurnDamping,
                Smoothing = PoseSmoothing.Interpolate,
            }
        );
        foreach (var box in model.CollisionBoxes)
            root.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    Material = GroundMaterials.Bodywork,
                }
            );
        PaintRims(root, car.Rims);

        // The kit's physics wheels hang from the tops of their travel, so the hubs go up by half of it.
        Transform Hub(string name)
        {
            // First throws when no piece has the name, so a model without all four hubs fails
            // here, while the car is being built.
            var hub = root.Transform.Tree().First(piece => piece.Owner.Name == name);
            hub.LocalPosition += Vector3.UnitY * Travel / 2;
            return hub;
        }
        // The front wheel's radius goes into the one setting shared by all four wheels.
        var front = model.Wheels[0];
        var sounds = root.AddChild("Engine", new(0, 0.5f, model.Wheels[0].Position.Z));
        // Filling in this initialiser also changes the car: Hub raises the hubs, while Loop, Once,
        // Flame, Lights and AddChild hang new objects on the tree. Calling one of them twice would
        // move a hub twice or leave a second child. A missing exhaust yields a zero vector, which
        // Flame takes to mean that there is no pipe; with one exhaust, the second flame therefore
        // sits under the back.
        var control = new VehicleControl
        {
            carWheels = new()
            {
                wheels = new()
                {
                    frontRight = Hub("Wheel FR"),
                    frontLeft = Hub("Wheel FL"),
                    backRight = Hub("Wheel RR"),
                    backLeft = Hub("Wheel RL"),
                },
                setting = new()
                {
                    Radius = front.Radius,
                    Weight = tuning.WheelWeight,
                    Distance = Travel,
                },
            },
            carSounds = new()
            {
                IdleEngine = Loop(sounds, "Idle", voice.Idle.On),
                LowEngine = Loop(sounds, "Low", voice.Low.Off),
                HighEngine = Loop(sounds, "High", voice.Low.On),
                nitro = Loop(sounds, "Boost", CarSounds.Nitrous, playing: false),
                switchGear = Once(sounds, "Gear", CarSounds.GearShifts[0]),
            },
            carParticles = new()
            {
                brakeParticleMaterial = car.Smoke,
                brakeParticlePerfab = TyreEffects.RubberSmoke().Require<ParticleEmitter>(),
                shiftParticle1 = Flame(root, model.Exhausts.ElementAtOrDefault(0), model.Bounds),
                shiftParticle2 = Flame(root, model.Exhausts.ElementAtOrDefault(1), model.Bounds),
            },
            carLights = new()
            {
                brakeLights = [.. Lights(root, model, LampKind.Brake, range: 4)],
                reverseLights = [.. Lights(root, model, LampKind.Reverse, range: 6)],
            },
            carSetting = new()
            {
                hitGround =
                [
                    new()
                    {
                        // Each entry ties a ground tag to its skid sound and smoke colour. The
                        // verge's entry alone sets grounded.
                        tag = Road,
                        brakeSound = TyreSounds.AsphaltSkid,
                        groundSound = TyreSounds.AsphaltSkid,
                        brakeColor = new(1.2f, 1.2f, 1.2f, 1.8f),
                    },
                    new()
                    {
                        tag = Verge,
                        grounded = true,
                        brakeSound = TyreSounds.GrassSkid,
                        groundSound = TyreSounds.GrassSkid,
                        brakeColor = new(0.75f, 0.62f, 0.42f, 2.2f),
                    },
                ],
                carPower = tuning.carPower,
                shiftPower = tuning.shiftPower,
                brakePower = tuning.brakePower,
                LimitForwardSpeed = tuning.LimitForwardSpeed,
                maxSteerAngle = tuning.maxSteerAngle,
                stiffness = tuning.stiffness,
                springs = tuning.springs,
                dampers = tuning.dampers,
            },
            cameraView = new()
            {
                cameraSwitchView =
                [
                    root.AddChild("Hood View", model.HoodCamera + new Vector3(0, 0.1f, 0)).Transform,
                    root.AddChild("Wheel View", model.WheelCamera).Transform,
                ],
                distance = 6 + model.Bounds.Size.Z / 2,
                height = 1.6f,
                angle = 9,
            },
        };
        // Added once the wheels, sounds, flames and lamps that it refers to are in the tree.
        root.Add(control);
        // Sits at the front end of the model's bounds, so the point that AIVehicle gets suits cars
        // of different lengths.
        var nose = root.AddChild("Front Point", new(0, 0.5f, model.Bounds.Max.Z));
        root.Add(new AIVehicle { frontPoint = nose.Transform, steerSpeed = 2 });
        root.Add(
            new VehicleDamage { crashSound = Once(root, "Crash", ImpactSounds.Crashes[0]), demolutionRange = 0.7f }
        );
        root.Add<SlowingDownLap>();
        return root;
    }

    /// <summary>The car's looks with its rims, and smoke at the back wheels that the menu turns on and off.</summary>
    public static SceneObject Display(RaceCar car)
    {
        var root = car.Model.Assemble();
        root.Name = car.Name;
        PaintRims(root, car.Rims);
        var smokes = root.AddChild("Wheel Smokes");
        // Takes the last wheel for the axle's height and z, so the model must list a back wheel
        // last. X is set to 0 to put the pivot in the middle of the car.
        var back = car.Model.Wheels[^1].Position;
        // Both back wheels hang from one pivot on their axle, so that a turn of it spins them.
        var rears = root.AddChild("Rear Wheels", back with { X = 0 });
        // A mount behind the origin counts as a back wheel.
        foreach (var mount in car.Model.Wheels.Where(mount => mount.Position.Z < 0))
        {
            var hub = root.Transform.Tree().First(piece => piece.Owner.Name == mount.Name);
            hub.SetParent(rears.Transform);
            // The smoke hangs under Wheel Smokes and not under the hub, so it does not turn with
            // the wheels.
            var puff = TyreEffects.RubberSmoke().At(mount.Position);
            var emitter = puff.Require<ParticleEmitter>();
            (emitter.Material, emitter.Rate, emitter.StartColor) = (car.Smoke, 60, new(1.2f, 1.2f, 1.2f, 1.8f));
            smokes.AddChild(puff);
        }
        // Switching off the parent silences both emitters at once, and one call turns them on
        // again.
        smokes.SetActive(false);
        return root;
    }

    private static void PaintRims(SceneObject root, Material rims)
    {
        // Looks only at pieces named "Tyre", so the bodywork keeps its paint although it may use
        // the same kind of surface.
        foreach (var tyre in root.Transform.Tree().Where(piece => piece.Owner.Name == "Tyre"))
        {
            var renderer = tyre.Owner.Require<MeshRenderer>();
            // Works on a copy of the slots and assigns it back whole below; without that
            // assignment the renderer would keep its old rims.
            var materials = renderer.Materials.ToArray();
            for (var slot = 0; slot < materials.Length; slot++)
            {
                if (materials[slot].Surface == Surface.CarPaint)
                    materials[slot] = rims;
            }
            renderer.Materials = materials;
        }
    }

    /// <summary>
    /// Starts at volume 0, so a loop that plays from creation is unheard until its volume is
    /// raised. Boost passes playing: false and has to be started as well.
    /// </summary>
    private static AudioSource Loop(SceneObject parent, string name, AudioClip clip, bool playing = true) =>
        parent
            .AddChild(name)
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    Volume = 0,
                    PlayOnCreate = playing,
                    SpatialBlend = 1,
                    MinDistance = 4,
                    MaxDistance = 120,
                }
            );

    /// <summary>
    /// Waits to be played, and leaves Volume and Loop at their defaults, unlike the loops above.
    /// </summary>
    private static AudioSource Once(SceneObject parent, string name, AudioClip clip) =>
        parent
            .AddChild(name)
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    PlayOnCreate = false,
                    SpatialBlend = 1,
                    MinDistance = 4,
                    MaxDistance = 120,
                }
            );

    /// <summary>A boost flame at a tailpipe, or under the back of a car that hides its pipes.</summary>
    private static ParticleEmitter Flame(SceneObject root, Vector3 mouth, Bounds body)
    {
        // The zero vector stands for a missing pipe, so a real exhaust must never lie exactly at
        // the model's origin.
        if (mouth == default)
            mouth = new(0, 0.3f, body.Min.Z);
        // Takes just the Flame piece out of a newly created tailpipe; the half turn below makes it
        // point backwards.
        var flame = Tailpipe.Create().Owner.Transform.Tree().First(piece => piece.Owner.Name == "Flame").Owner;
        var pipe = root.AddChild("Boost Flame", mouth);
        pipe.Transform.LocalRotation = Rotations.Yaw(180);
        // The emitter is left on with a rate of 0, so raising the rate is enough to show the
        // flame.
        var emitter = flame.Require<ParticleEmitter>();
        pipe.AddChild(flame);
        (emitter.Emitting, emitter.Rate) = (true, 0);
        return emitter;
    }

    /// <summary>
    /// A lazy iterator: the lights are created only as the result is enumerated, and again each
    /// time. Build spreads it into a list exactly once.
    /// </summary>
    private static IEnumerable<Light> Lights(SceneObject root, CarModel model, LampKind kind, float range)
    {
        foreach (var lamp in model.Lamps.Where(lamp => lamp.Kind == kind))
        {
            var light = root.AddChild($"{lamp.Name} Light", lamp.Position)
                .Add(
                    new Light
                    {
                        Color = lamp.Glow,
                        Range = range,
                        Intensity = 0,
                        Enabled = false,
                    }
                );
            // The light's own object is named with " Light" at the end, so this exact match finds
            // the model's lens and not the new child. LampLens then follows the light's colour,
            // intensity and Enabled, and the lens starts dark.
            var lens = root.Transform.Tree().First(piece => piece.Owner.Name == lamp.Name).Owner;
            light.Owner.Add(new LampLens { Light = light, Lens = lens.Require<MeshRenderer>() });
            yield return light;
        }
    }
}
