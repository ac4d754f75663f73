namespace Kestrune.Game;

/// <summary>Pops once when a text starts changing, and comes to rest a third of a second after its last change.</summary>
public abstract class AMURA_UI_TextWatcher : AMURA_Component
{
    private const float TimerRate = 3;
    private const float Factor = 1.2f;
    private const float Seconds = 1;

    private float timer;
    private Vector3 defaultScale;
    private bool interacting;

    protected Vector3 DefaultScale => defaultScale;

    protected override void OnEnable() => (timer, interacting) = (0, false);

    protected override void OnDisable() => (timer, interacting) = (0, false);

    /// <summary>One frame's step; false once the text has come to rest.</summary>
    protected bool KeepsPopping(bool changed, Transform target, UiGroup? group = null)
    {
        if (defaultScale.IsNear(Vector3.Zero))
            defaultScale = target.LocalScale;
        if (changed)
            timer = 1;
        if (timer <= 0)
        {
            (timer, interacting) = (0, false);
            return false;
        }

        timer -= TimerRate * Clock.UnscaledFrameTime;
        if (!interacting)
            StartRoutine(UiEasing.Pop(target, defaultScale, Factor, Seconds, group));
        return interacting = true;
    }
}
