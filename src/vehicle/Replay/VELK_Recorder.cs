namespace Kestrune.Vehicle;

/// <summary>
/// Records a drive and plays it back. While idle it keeps the input override off, so it cannot share a vehicle with
/// anything else that drives it from outside.
/// </summary>
[RunOrder(VehicleOrder.Driver)]
public sealed partial class VELK_Recorder : VELK_Component
{
    /// <summary>The last recording, or the one being played.</summary>
    public RecordedClip? recorded;
    public List<VehicleInput> Inputs = [];
    public List<VehicleTransform> Transforms = [];
    public List<VehicleVelocity> Rigidbodies = [];
    public RecorderMode mode;

    private int _replayStep;
    private bool _overriding;

    public enum RecorderMode
    {
        Neutral,
        Play,
        Record,
    }

    /// <summary>Starts a recording, or ends and keeps the running one.</summary>
    public void Record()
    {
        var wasRecording = mode == RecorderMode.Record;
        Stop();
        if (wasRecording)
        {
            SaveRecord();
            return;
        }
        mode = RecorderMode.Record;
        Inputs.Clear();
        Transforms.Clear();
        Rigidbodies.Clear();
    }

    /// <summary>Starts a replay, or ends the running one. Does nothing without a recording.</summary>
    public void Play()
    {
        if (mode == RecorderMode.Play)
        {
            Stop();
        }
        else if (recorded is { transforms.Length: > 0 })
        {
            (mode, _replayStep) = (RecorderMode.Play, 0);
            Override(true);
        }
    }

    public void Play(RecordedClip clip)
    {
        Log.Info($"Replaying record {clip.recordName}");
        recorded = clip;
        Play();
    }

    public void Stop()
    {
        mode = RecorderMode.Neutral;
        Override(false);
    }

    public override void Reload()
    {
        if (mode != RecorderMode.Neutral)
            Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        VELK_InputManager.OnRecord += OnRecordPressed;
        VELK_InputManager.OnReplay += OnReplayPressed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        VELK_InputManager.OnRecord -= OnRecordPressed;
        VELK_InputManager.OnReplay -= OnReplayPressed;
    }

    // Recording and replay both happen first in a step, so a replayed step starts from the recorded one's state.
    protected override void OnPhysicsStep()
    {
        if (mode == RecorderMode.Record)
            RecordStep();
        else if (mode == RecorderMode.Play && recorded is not null && _replayStep < recorded.inputs.Length)
            ReplayStep(recorded, _replayStep++);
        else
            Stop();
    }

    private bool ObeysPlayer => CarController is { canControl: true, externalControl: false };

    private void OnRecordPressed()
    {
        if (ObeysPlayer)
            Record();
    }

    private void OnReplayPressed()
    {
        if (ObeysPlayer)
            Play();
    }

    private void RecordStep()
    {
        var body = CarController.Rigid;
        Inputs.Add(VehicleInput.Of(CarController));
        Transforms.Add(new(body.Transform.Position, body.Transform.Rotation));
        Rigidbodies.Add(new(body.Velocity, body.AngularVelocity));
    }

    private void ReplayStep(RecordedClip clip, int step)
    {
        var body = CarController.Rigid;
        if (step == 0)
            body.Transform.SetPose(clip.transforms[0].position, clip.transforms[0].rotation);
        Override(true);
        clip.inputs[step].ApplyTo(CarController);
        (body.Velocity, body.AngularVelocity) = clip.rigids[step];
    }

    private void SaveRecord()
    {
        Log.Info("Record saved!");
        var records = VELK_Records.Instance.records;
        recorded = new($"{records.Count}_{CarController.Name}", [.. Inputs], [.. Transforms], [.. Rigidbodies]);
        records.Add(recorded);
    }

    // Only an override that a replay switched on is switched off again: a computer driver or an input panel that
    // drives the vehicle between replays keeps its hold.
    private void Override(bool state)
    {
        if (!state && !_overriding)
            return;
        _overriding = state;
        if (CarController.Inputs is { } stage)
            stage.overridePlayerInputs = stage.overrideExternalInputs = state;
        CarController.Gearbox?.overrideGear = state;
    }
}
