using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>
/// A police car. It waits at its post until a wanted player comes within reach, chases them, and pulls up beside one
/// who stops, to bust them.
/// </summary>
public sealed partial class MURA_AI_Cop : AMURA_Vehicle
{
    /// <summary>Newton seconds for each point of damage.</summary>
    private const float ImpulsePerDamage = 1200;

    // A target is cornered nearer than these metres and no faster than these km/h.
    private const float BustDistance = 15;
    private const float BustSpeed = 20;

    /// <summary>The players within <see cref="detectorRadius"/>, wanted or not.</summary>
    public List<MURA_Player> targetsInZone = [];

    /// <summary>Metres. Beyond them the target has got away.</summary>
    public float detectorRadius = 100;
    public MURA_Player? targetChase;
    public VELK_PoliceLights? policeSiren;
    public AudioSource? sirenAudio;

    public bool InPursue => targetChase.Exists();

    protected override void OnAuthor()
    {
        var settings = MURA_Settings.Instance;
        sirenAudio ??= VELK_AudioSource.NewAudioSource(
            Owner,
            "AudioSource_Siren",
            10,
            100,
            0.65f,
            settings.policeSirenAudio,
            loop: true,
            playNow: false,
            destroyAfterFinished: false
        );
        policeSiren =
            FindInChildren<VELK_PoliceLights>() ?? settings.policeSiren?.CopyUnder(Transform, new(0, 1.5f, 0));
    }

    protected override void OnCreate() => CreateNavigator();

    protected override void OnEnable()
    {
        base.OnEnable();
        WatchReleases(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WatchReleases(false);
        // Or the player would count as chased for as long as the car is switched off.
        targetChase = null;
    }

    protected override void OnPhysicsStep()
    {
        if (IsAlive && CarController.canControl)
            ChooseTarget();
    }

    protected override void OnFrame()
    {
        PlaceNavigator();
        RunSiren(InPursue);
        if (CarController.canControl)
        {
            CheckStuck();
            Navigate();
        }
        else
        {
            targetChase = null;
        }
        FeedVehicle();
        if (targetChase.Exists() && HasCornered(targetChase))
            targetChase.Busting();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (TakeBlow(contact, ImpulsePerDamage))
            MURA_Events.Event_OnCollision(contact.Impulse.Length());
    }

    private void RunSiren(bool on)
    {
        policeSiren?.SetSiren(on);
        sirenAudio?.Enabled = on;
        if (on && sirenAudio is { IsPlaying: false })
            sirenAudio.Play();
    }

    private void ChooseTarget()
    {
        if (MURA_GameplayManager.Instance is not { } game)
        {
            targetsInZone.Clear();
            return;
        }
        if (game.player.Exists() && !targetsInZone.Contains(game.player))
            targetsInZone.Add(game.player);

        targetChase = null;
        for (var i = targetsInZone.Count - 1; i >= 0; i--)
        {
            var player = targetsInZone[i];
            if (
                !player.Exists()
                || player is { Alive: false, Owner.IsActive: false }
                || DistanceTo(player) > detectorRadius
            )
                targetsInZone.RemoveAt(i);
            else if (
                player.felony >= MURA_Player.WantedFelony
                && (targetChase is null || DistanceTo(player) <= DistanceTo(targetChase))
            )
                targetChase = player;
        }
    }

    private bool HasCornered(MURA_Player player) =>
        DistanceTo(player) < BustDistance && MathF.Abs(player.CarController.speed) <= BustSpeed;

    private float DistanceTo(MURA_Player player) => Vector3.Distance(Transform.Position, player.Transform.Position);
}
