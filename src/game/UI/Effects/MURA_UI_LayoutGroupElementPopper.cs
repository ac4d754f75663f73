/*
 * Staggers a pop through the object's tree: OnEnable starts one routine for each element, which
 * waits for its turn and then starts the shared pop effect. The scales captured on the first
 * enabling serve as rest scales for all later ones.
 */
namespace Kestrune.Game;

/// <summary>Pops its object and then each of its descendants, one after the other, whenever it is enabled.</summary>
public sealed class MURA_UI_LayoutGroupElementPopper : AMURA_Component
{
    private const float PopsPerSecond = 25;
    private const float Factor = 1.1f;
    private const float Seconds = 1.5f;

    private bool initialized;

    /// <summary>Taken once: children that come later do not pop.</summary>
    private Transform[] elements = [];
    private Vector3[] defaultScale = [];

    protected override void OnEnable()
    {
        if (!initialized)
        {
            initialized = true;
            elements = [.. Transform.Tree().Where(element => element.Owner.IsActive)];
            defaultScale = [.. elements.Select(element => element.LocalScale)];
        }

        // A pop multiplies the scale it finds, so each must start from the rest scale or repeated
        // pops would add up.
        RestoreScales();
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i].Exists())
                StartRoutine(Pop(i));
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        RestoreScales();
    }

    private void RestoreScales()
    {
        for (var i = 0; i < elements.Length; i++)
            elements[i].OrNull()?.LocalScale = defaultScale[i];
    }

    private IEnumerator<Wait> Pop(int index)
    {
        // Element 0 waits 0 seconds and element 5 waits 5 / 25 = 0.2, so pops of 1.5 seconds
        // overlap like a wave.
        yield return Wait.Seconds(index / PopsPerSecond);
        StartRoutine(UiEasing.Pop(elements[index], defaultScale[index], Factor, Seconds));
    }
}
