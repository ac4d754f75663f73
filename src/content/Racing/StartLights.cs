using Kestrune.Content.Interface;

namespace Kestrune.Content.Racing;

/// <summary>
/// The start gantry over the countdown: a red lamp more for each number, all green at "START", and a dark band that
/// holds the road back while the count runs. It shows while the countdown's text does.
/// </summary>
internal sealed class StartLights : Component
{
    private static readonly Color s_off = Color.Hex(0x2A303C);

    private UiGroup? _group;

    public required UiText Countdown { get; init; }
    public required IReadOnlyList<UiImage> Lamps { get; init; }

    protected override void OnEnable() => _group = Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();

    protected override void OnLateFrame()
    {
        var counting = Countdown.Owner.ActiveSelf;
        _group?.Alpha = counting ? 1 : 0;
        if (!counting)
            return;

        var go = !int.TryParse(Countdown.Text, out var number);
        var lit = go ? Lamps.Count : Lamps.Count + 1 - Math.Clamp(number, 1, Lamps.Count);
        for (var i = 0; i < Lamps.Count; i++)
            Lamps[i].Color =
                i >= lit ? s_off
                : go ? Theme.Good
                : Theme.Bad;
        Countdown.Color = go ? Theme.Good : Color.White;
    }
}
