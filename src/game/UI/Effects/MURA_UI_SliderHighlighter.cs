/*
 * Pointer events only set flags, and OnFrame starts a sweep when the pointer is on the object,
 * none is running and none has run since it entered. Leaving does not stop a running sweep but
 * clears animatedOnce, so coming back during it brings another one afterwards.
 */
namespace Kestrune.Game;

/// <summary>Sweeps a streak of light across its object, once each time the pointer enters it.</summary>
public sealed class MURA_UI_SliderHighlighter : AMURA_Component, IHoverTarget
{
    private const float RunUp = 300;
    private const float UnitsPerSecond = 4500;
    private const float Seconds = 1;

    /// <summary>The streak.</summary>
    public UiImage? slider;

    private Vector3 defaultPosition;
    private bool highlighting;
    private bool animating;
    private bool animatedOnce;

    public void OnPointerEnter(PointerEvent pointer) => highlighting = true;

    public void OnPointerExit(PointerEvent pointer) => highlighting = animatedOnce = false;

    protected override void OnCreate()
    {
        if (slider is null)
        {
            Log.Warning($"Image is not selected on this component named {Name}!");
            Enabled = false;
            return;
        }
        // The fixed point from which each sweep is placed, taken before any sweep has moved the
        // streak.
        defaultPosition = slider.Transform.LocalPosition;
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnFrame()
    {
        if (!animating && highlighting && !animatedOnce && slider is not null)
            StartRoutine(Sweep(slider.Transform));
    }

    private void Rest()
    {
        highlighting = animating = animatedOnce = false;
        slider.OrNull()?.Owner.SetActive(false);
    }

    private IEnumerator<Wait> Sweep(Transform streak)
    {
        // Set before the first yield, because OnFrame starts a sweep whenever both are false and
        // the pointer is here.
        animating = animatedOnce = true;
        streak.Owner.SetActive(true);
        // Starts 300 units before the rest position. At normal game speed an unrotated streak then
        // covers about 4500 units in its one second and ends some 4200 past it.
        streak.LocalPosition = defaultPosition - Vector3.UnitX * RunUp;
        for (var left = Seconds; left > 0; left -= Clock.FrameTime)
        {
            // The direction is the streak's own x axis, so a tilted streak travels along its tilt.
            streak.LocalPosition +=
                streak.LocalRotation.Rotate(Vector3.UnitX) * UnitsPerSecond * Clock.UnscaledFrameTime;
            yield return Wait.NextFrame;
        }
        streak.Owner.SetActive(false);
        animating = false;
    }
}
