using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The game's state of the vehicle that the player drives: damage, scores, trouble with the police, resets.</summary>
public sealed partial class MURA_Player : AMURA_Component
{
    /// <summary>Newton seconds for each point of damage.</summary>
    private const float ImpulsePerDamage = 3000;

    /// <summary>The player owns the vehicle when the preference store holds this key.</summary>
    public string vehicleSaveName = "";

    /// <summary>See <see cref="CrashDamage"/>.</summary>
    public float damage;
    public float damageMP = 1;

    /// <summary>Inside the garage marker.</summary>
    public bool garaging;

    /// <summary>Seconds inside the garage marker without a break.</summary>
    public float timeForGarage;

    private VELK_CarController? carController;

    public VELK_CarController CarController => carController = carController.OrNull() ?? Require<VELK_CarController>();
    public bool Alive => damage < CrashDamage.Wrecked;
    public bool CanControl => CarController.canControl;
    public bool OnMission => SceneManager.GameplayManager?.OnMission ?? false;

    public void Wrecked()
    {
        VELK.SetControl(CarController, false);
        VELK.DeRegisterPlayerVehicle();
        MURA_Events.Event_OnLocalPlayerWrecked(this);
    }

    protected override void OnValidate()
    {
        if (vehicleSaveName == "")
            vehicleSaveName = $"Player_{Name}";
    }

    protected override void OnFrame()
    {
        damage = CrashDamage.Clamp(damage);
        felony = Ease.Clamp(felony, 0, MaxFelony);
        LookForPolice();
        timeForGarage = garaging ? timeForGarage + Clock.FrameTime : 0;

        if (!CanControl)
        {
            speedingTime = stuntingTime = driftingTime = busting = resettedTime = resettedTimeForHardReset = 0;
            return;
        }
        CheckScores();
        CheckBusting();
        CheckReset();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!Alive || !contact.IsCrash())
            return;

        damage = MathF.Min(damage + contact.Impulse.Length() / ImpulsePerDamage * damageMP, CrashDamage.Wrecked);
        if (!Alive)
            Wrecked();
        else if (CanControl && !busted && contact.Other.FindInParents<MURA_AI_Cop>() is not null)
            felony += felony < WantedFelony ? WantedFelony : FelonyForAnotherRam;
    }
}
