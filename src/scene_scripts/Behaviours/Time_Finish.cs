namespace Kestrune.SceneScripts;

/// <summary>Shows a dialog a while after anything has entered its trigger.</summary>
public sealed class Time_Finish : Component
{
    private const float DelaySeconds = 12;

    public SceneObject? Finish_Dialog;

    public void Finish() => Finish_Dialog?.SetActive(true);

    protected override void OnTriggerEnter(Collider other) => CallLater(Finish, DelaySeconds);
}
