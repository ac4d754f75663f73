using Kestrune.Vehicle;

namespace Kestrune.Content.Demos;

/// <summary>Writes a readout into the label on its object every frame.</summary>
internal sealed class LiveText : Component
{
    public Func<string>? Read { get; init; }

    protected override void OnFrame()
    {
        if (Read is not null && Get<UiText>() is { } label)
            label.Text = Read();
    }
}
