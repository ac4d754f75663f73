using Kestrune.Vehicle;

namespace Kestrune.Game;

public sealed partial class MURA_Player
{
    public const float MaxFelony = 100;

    /// <summary>The felony from which the police give chase.</summary>
    public const float WantedFelony = 25;
    public const float MaxBusting = 100;

    private const float FelonyForAnotherRam = 10;

    /// <summary>Metres within which the police see what the player does.</summary>
    private const float WitnessDistance = 100;

    /// <summary>The km/h from which the busting bar falls although police are near.</summary>
    private const float GetawaySpeed = 40;

    public float felony;

    /// <summary>How fast felony and the fine grow.</summary>
    public float felonyMultiplier = 0.02f;

    /// <summary>The bar that close police fill; when it is full the player is busted.</summary>
    public float busting;

    /// <summary>Points of the bar per second.</summary>
    public float bustingMP = 20;
    public bool policeNearby;
    public bool inPursue;
    public bool busted;

    /// <summary>What the player owes now: it grows during a chase and is cleared when the fine is paid.</summary>
    public float policeFineMoney;

    public bool CanBeReleased => Alive && busted;

    private bool CanBeBusted => CanControl && Alive && !busted;

    /// <summary>One frame of pressure from one police car.</summary>
    public void Busting()
    {
        if (CanBeBusted)
            busting = Ease.Clamp(busting + Clock.FrameTime * bustingMP, 0, MaxBusting);
    }

    public void ReleaseFromBusted()
    {
        if (!CanBeReleased)
            return;
        (felony, busting, busted) = (0, 0, false);
        VELK.SetControl(CarController, true);
        MURA_Events.Event_OnLocalPlayerReleased(this);
    }

    private void LookForPolice()
    {
        policeNearby = inPursue = false;
        if (SceneManager.CopsManager is not { } police)
            return;
        foreach (var cop in police.allCops)
        {
            // A police car that a race has taken off the roads sees nothing; a wrecked one still looks on.
            if (!cop.Exists() || !cop.Owner.IsActive)
                continue;
            policeNearby |= Vector3.Distance(cop.Transform.Position, Transform.Position) < WitnessDistance;
            inPursue |= cop.targetChase == this;
        }
    }

    private void CheckBusting()
    {
        if (busting >= MaxBusting && CanBeBusted)
            Bust();
        if (!inPursue || (policeNearby && MathF.Abs(CarController.speed) >= GetawaySpeed))
            busting -= Clock.FrameTime * bustingMP;
        busting = Ease.Clamp(busting, 0, MaxBusting);
    }

    private void Bust()
    {
        busted = true;
        VELK.SetControl(CarController, false);
        MURA_Events.Event_OnLocalPlayerBusted(this);
    }
}
