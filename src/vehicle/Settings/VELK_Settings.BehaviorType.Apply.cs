/*
 * Copies a handling preset onto a vehicle, skipping the parts that it lacks. Switches, curves and
 * tyre friction are overwritten, while strengths and speeds are only pulled into the preset's
 * range, so a vehicle keeps its own tuning where that already fits. The public ApplyTo hands each
 * part to the private overload for its type, and the one for an axle goes on to its wheels.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_Settings
{
    public sealed partial record BehaviorType
    {
        /// <summary>Sets up the parts that the vehicle has.</summary>
        public void ApplyTo(VELK_CarController vehicle)
        {
            // This lasts only while the angular drag helper is off; with it on, VELK_Stability
            // writes the damping anew in each physics step.
            vehicle.Rigid.AngularDamping = angularDrag;
            if (vehicle.Stability is { } stability)
                ApplyTo(stability);
            if (vehicle.Inputs is { } stage)
                ApplyTo(stage);
            // A vehicle with fewer than two axles keeps its own axle and tyre values.
            if (vehicle.AxleManager?.Axles is { Count: >= 2 } axles)
                axles.ForEach(ApplyTo);
            if (vehicle.Gearbox is { } gearbox)
            {
                gearbox.shiftThreshold = gearShiftingThreshold;
                Confine(ref gearbox.shiftingTime, gearShiftingDelayMinimum, gearShiftingDelayMaximum);
            }
            vehicle.Differential?.differentialType = differentialType;
        }

        private void ApplyTo(VELK_Stability aids)
        {
            (aids.ABS, aids.ESP, aids.TCS) = (ABS, ESP, TCS);
            (aids.steeringHelper, aids.tractionHelper) = (steeringHelper, tractionHelper);
            (aids.angularDragHelper, aids.turnHelper) = (angularDragHelper, turnHelper);
            Confine(ref aids.steerHelperStrength, steeringHelperStrengthMinimum, steeringHelperStrengthMaximum);
            Confine(ref aids.tractionHelperStrength, tractionHelperStrengthMinimum, tractionHelperStrengthMaximum);
            Confine(ref aids.angularDragHelperStrength, angularDragHelperMinimum, angularDragHelperMaximum);
            Confine(ref aids.turnHelperStrength, turnHelperStrengthMinimum, turnHelperStrengthMaximum);
        }

        private void ApplyTo(VELK_Input stage)
        {
            stage.steeringCurve = steeringCurve;
            stage.steeringLimiter = limitSteering;
            stage.counterSteering = counterSteering;
            Confine(ref stage.counterSteerFactor, counterSteeringMinimum, counterSteeringMaximum);
            stage.ResetInputs();
        }

        private void ApplyTo(VELK_Axle axle)
        {
            // Only a lower bound: with a minimum of 500, a force of 200 becomes 500 and one of 800
            // stays.
            axle.antirollForce = MathF.Max(axle.antirollForce, antiRollMinimum);
            Confine(ref axle.steerSpeed, steeringSpeedMinimum, steeringSpeedMaximum);
            foreach (var wheel in axle.Wheels)
            {
                wheel.driftMode = driftMode;
                // The wheel's position relative to its parent decides, not the axle that it
                // belongs to, so the parent's origin must lie between the front and rear wheels. A
                // Z of exactly 0 counts as rear.
                if (wheel.Transform.LocalPosition.Z > 0)
                    FitFrontTyre(wheel);
                else
                    FitRearTyre(wheel);
            }
        }

        private void FitFrontTyre(VELK_WheelCollider wheel)
        {
            wheel.SetFrictionCurvesForward(
                forwardExtremumSlip_F,
                forwardExtremumValue_F,
                forwardAsymptoteSlip_F,
                forwardAsymptoteValue_F
            );
            wheel.SetFrictionCurvesSideways(
                sidewaysExtremumSlip_F,
                sidewaysExtremumValue_F,
                sidewaysAsymptoteSlip_F,
                sidewaysAsymptoteValue_F
            );
        }

        private void FitRearTyre(VELK_WheelCollider wheel)
        {
            wheel.SetFrictionCurvesForward(
                forwardExtremumSlip_R,
                forwardExtremumValue_R,
                forwardAsymptoteSlip_R,
                forwardAsymptoteValue_R
            );
            wheel.SetFrictionCurvesSideways(
                sidewaysExtremumSlip_R,
                sidewaysExtremumValue_R,
                sidewaysAsymptoteSlip_R,
                sidewaysAsymptoteValue_R
            );
        }

        /// <summary>
        /// Takes the field by reference to change it in place. With a range of 0.1 to 0.5, 0.05
        /// becomes 0.1, 0.3 stays and 0.9 becomes 0.5.
        /// </summary>
        private static void Confine(ref float value, float min, float max) => value = Ease.Clamp(value, min, max);
    }
}
