namespace Kestrune.SceneScripts;

// What a car's template sets.
public sealed partial class VehicleControl
{
    public sealed class CarWheels
    {
        public required ConnectWheel wheels;
        public WheelSetting setting = new();
    }

    /// <summary>The visible wheels, each at the top of its travel.</summary>
    public sealed class ConnectWheel
    {
        public bool frontWheelDrive = true;
        public required Transform frontRight;
        public required Transform frontLeft;
        public bool backWheelDrive = true;
        public required Transform backRight;
        public required Transform backLeft;
    }

    public sealed class WheelSetting
    {
        public float Radius = 0.4f;
        public float Weight = 1000;

        /// <summary>Metres of suspension travel.</summary>
        public float Distance = 0.2f;
    }

    public sealed class CarLights
    {
        public Light[] brakeLights = [];
        public Light[] reverseLights = [];
    }

    public sealed class CarSounds
    {
        public required AudioSource IdleEngine;

        /// <summary>Heard off the throttle.</summary>
        public required AudioSource LowEngine;

        /// <summary>Heard under load.</summary>
        public required AudioSource HighEngine;
        public required AudioSource nitro;
        public required AudioSource switchGear;
        public AudioBus? brakeAudioMixer;
    }

    public sealed class CarParticles
    {
        public Material? brakeParticleMaterial;

        /// <summary>The template of a wheel's dust and smoke.</summary>
        public ParticleEmitter? brakeParticlePerfab;
        public required ParticleEmitter shiftParticle1;
        public required ParticleEmitter shiftParticle2;
    }

    /// <summary>Speeds are in the unit of <see cref="speed"/>.</summary>
    public sealed class CarSetting
    {
        public bool showNormalGizmos;

        /// <summary>The steering wheel in the cockpit.</summary>
        public Transform? carSteer;
        public HitGround[] hitGround = [];
        public float springs = 25000;
        public float dampers = 1500;
        public float carPower = 120;

        /// <summary>The power while boosting.</summary>
        public float shiftPower = 150;
        public float brakePower = 8000;

        /// <summary>The centre of mass, which throttle and steering move about.</summary>
        public Vector3 shiftCentre = new(0, -0.8f, 0);
        public float maxSteerAngle = 25;
        public float shiftDownRPM = 1500;
        public float shiftUpRPM = 2500;
        public float idleRPM = 500;
        public float stiffness = 2;
        public bool automaticGear = true;

        /// <summary>Ratios; the first is reverse.</summary>
        public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];
        public float LimitBackwardSpeed = 60;
        public float LimitForwardSpeed = 220;
    }

    /// <summary>A kind of ground, told by the tag of its object.</summary>
    public sealed class HitGround
    {
        public string tag = "street";

        /// <summary>It counts as off the road.</summary>
        public bool grounded;
        public AudioClip? brakeSound;
        public AudioClip? groundSound;
        public Color brakeColor;
    }

    public sealed class CameraView
    {
        /// <summary>The fixed camera posts.</summary>
        public List<Transform> cameraSwitchView = [];
        public float distance = 8;
        public float height = 2.5f;
        public float angle = 8;
    }

    public sealed class WheelComponent
    {
        public required Transform wheel;
        public required WheelCollider collider;
        public Vector3 startPos;

        /// <summary>Degrees that the visible wheel has rolled.</summary>
        public float rotation;

        /// <summary>Degrees that the visible wheel is steered.</summary>
        public float rotation2;
        public float maxSteer;
        public bool drive;
        public float pos_y;
    }
}
