/*
 * Switches a cone between standing, as a kinematic trigger, and knocked, as a solid moving body.
 * The player's entry into the trigger leads to Collide, which throws the cone and may add mission
 * time; Restart brings back the standing state.
 */
namespace Kestrune.Game;

/// <summary>A cone of a trailblazer run. It stands fast as a trigger until the player hits it, and then flies.</summary>
public sealed class MURA_MissionObjective_TrailblazerItem : AMURA_Component
{
    public AudioClip? collisionClip;
    public bool collided;
    public bool addSeconds = true;
    public int seconds = 1;

    private RigidBody? rigid;
    private Collider? col;

    private RigidBody Body => rigid ??= Require<RigidBody>();

    public void Restart() => SetKnocked(false);

    public void Collide(Transform playerTransform)
    {
        // Must come before the impulses, since a kinematic body does not respond to forces.
        SetKnocked(true);
        Owner.PlayOnce(collisionClip);
        Body.ApplyForce(Vector3.UnitY * 3, ForceKind.Impulse);
        // Pushes away from the player, harder with distance: a cone 1.5 from the vehicle's origin
        // gets an impulse of 3.
        Body.ApplyForce((Transform.Position - playerTransform.Position) * 2, ForceKind.Impulse);
        if (addSeconds)
            MURA_GameplayManager.Instance?.AddTime(seconds);
    }

    protected override void OnEnable() => Restart();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!collided && MURA_GameplayManager.PlayerOwning(other) is { } player)
            Collide(player.Transform);
    }

    private void SetKnocked(bool knocked)
    {
        collided = knocked;
        (col ??= FindInChildren<Collider>())?.IsTrigger = !knocked;
        Body.Kinematic = !knocked;
    }
}
