using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

public enum PanelKind
{
    Bonnet,
    FrontBumper,
    RearBumper,
}

/// <summary>A piece of bodywork that can come off, in car space.</summary>
/// <param name="Hinge">The point it hangs by: the middle of the bonnet's rear edge, or a bumper's left end.</param>
public sealed record LoosePanel(PanelKind Kind, Model Model, Vector3 Hinge)
{
    public string Name => Kind.ToString();
}
