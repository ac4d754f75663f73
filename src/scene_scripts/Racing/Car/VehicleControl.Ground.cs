/*
 * Runs once for each wheel in every physics step, after that wheel's brakes are set and before the
 * engine drives it. MeetGround places the visible wheel and takes one of two paths: a grounded
 * wheel goes through ThrowUp, which looks up the ground by its tag and feeds or starves the
 * emitter, and an airborne one lets its emitter die down. Each wheel has its own emitter, but the
 * drift count on GameUI is shared, so one wheel can end the drift that another is scoring.
 */
namespace Kestrune.SceneScripts;

// What each wheel makes of the ground under it: suspension, dust, smoke, drifts and penalties.
public sealed partial class VehicleControl
{
    /// <summary>Newtons, for each wheel in the air.</summary>
    private const float AirborneDownforce = 10000;
    private const float OffRoadBrakeTorque = 2000;

    /// <summary>Each wheel's dust and smoke, made when it first touches the ground.</summary>
    [Transient]
    public ParticleEmitter?[] Particle = new ParticleEmitter?[4];

    private void MeetGround(int index)
    {
        var wheel = wheels[index];
        var local = wheel.wheel.LocalPosition;
        if (wheel.collider.IsGrounded)
        {
            // Without a template there is no emitter, and ThrowUp is skipped along with its
            // penalty, off-road brake and drift points.
            if ((Particle[index] ??= AddParticle(wheel)) is { } particle)
                ThrowUp(particle, wheel.collider, isRear: index >= 2);
            var height = Vector3.Dot(wheel.wheel.Position - wheel.collider.Ground.Point, Transform.Up);
            // At a scale of 1 and a radius of 0.4, a hub 0.5 above the contact gives a gap of 0.1
            // and the wheel drops by 0.1. A negative gap lifts it, but no higher than pos_y.
            var gap = height / Transform.WorldScale.X - wheel.collider.Radius;
            local.Y = Ease.Clamp(local.Y - gap, -10, wheel.pos_y);
        }
        else
        {
            if (Particle[index] is { } particle)
                DieDown(particle, 0.1f);
            myRigidbody.ApplyForce(Vector3.UnitY * -AirborneDownforce);
            local.Y = wheel.startPos.Y - carWheels.setting.Distance;
        }
        wheel.wheel.LocalPosition = local;
    }

    private ParticleEmitter? AddParticle(WheelComponent wheel)
    {
        if (carParticles.brakeParticlePerfab?.Copy(wheel.wheel.Position, Transform.Rotation, Transform) is not { } copy)
            return null;
        copy.Owner.Name = "WheelParticle";
        copy.Owner.Add(
            new AudioSource
            {
                MaxDistance = 50,
                SpatialBlend = 1,
                DopplerLevel = 5,
                Falloff = DistanceFalloff.Linear,
                Output = carSounds.brakeAudioMixer,
            }
        );
        return copy;
    }

    private void ThrowUp(ParticleEmitter particle, WheelCollider wheel, bool isRear)
    {
        var sound = particle.Require<AudioSource>();
        var sliding = MathF.Abs(wheel.Ground.SidewaysSlip);
        slipRate = 1;
        var offRoad = MatchGround(wheel.Ground.Collider?.Owner.Tag, particle, sound, sliding);
        GameUI.manage?.carPenalty = offRoad;
        // Replaces the torque that BrakeAndGrip chose earlier in the step; 70 is about 26 m/s.
        if (offRoad && speed > 70)
            wheel.BrakeTorque = OffRoadBrakeTorque;

        if (offRoad && speed > 5 && !brake)
        {
            Emit(particle, 0.1f, sound, volume: 0.5f);
            EndDrift();
        }
        else if (!(brake || sliding > 0.2f) || speed <= 1)
        {
            DieDown(particle, 0.05f);
            Fade(sound, 0, Clock.FrameTime * 10);
        }
        else if (isRear || accel < 0)
        {
            // Both rear wheels can come here in one step, and each adds its own point to the
            // drift.
            Emit(particle, 0.5f, sound, volume: 1);
            if (speed > 20 && sliding > 0.1f && GameUI.manage is { canDrift: true } screen)
                screen.driftAmount++;
            else
                EndDrift();
        }
    }

    /// <summary>Takes on the ground's sound and colour; true when it is off the road.</summary>
    private bool MatchGround(string? tag, ParticleEmitter particle, AudioSource sound, float sliding)
    {
        var offRoad = false;
        // A later entry with the same tag overrides an earlier one. With no match the colour and
        // clip stay as they are and the ground counts as road.
        foreach (var ground in carSetting.hitGround)
        {
            if (ground.tag != tag)
                continue;
            (offRoad, particle.StartColor) = (ground.grounded, ground.brakeColor);
            if ((brake || sliding > 0.3f) && speed > 1)
                sound.Clip = ground.brakeSound;
            else if (!sound.IsPlaying)
                sound.Clip = ground.groundSound;
        }
        return offRoad;
    }

    private static void Emit(ParticleEmitter particle, float share, AudioSource sound, float volume)
    {
        (particle.Rate, particle.Emitting, sound.Volume) = (Ease.Lerp(particle.Rate, 100, share), true, volume);
        KeepPlaying(sound);
    }

    private static void DieDown(ParticleEmitter particle, float share)
    {
        // At a share of 0.05, a rate of 100 takes 77 steps to fall below 2.
        particle.Rate = Ease.Lerp(particle.Rate, 0, share);
        if (particle.Rate >= 2)
            return;
        particle.Emitting = false;
        EndDrift();
    }

    /// <summary>
    /// Clears canDrift as well, so no points count until it is set again.
    /// </summary>
    private static void EndDrift()
    {
        if (GameUI.manage is { } screen)
            (screen.driftAmount, screen.canDrift) = (0, false);
    }
}
