using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

public enum LampKind
{
    Head,
    Brake,
    Reverse,
    Indicator,
    SirenRed,
    SirenBlue,
}

/// <summary>A lens that lights up when the emission colour of its one material is raised.</summary>
/// <param name="Position">Just outside the lens, where its light and flare belong.</param>
public sealed record Lamp(LampKind Kind, Model Lens, Vector3 Position)
{
    public bool IsLeft => Position.X < 0;

    /// <summary>An indicator comes as two lamps on each side, one at each end of the car.</summary>
    public bool IsFront => Position.Z > 0;

    public string Name => $"{Kind} {(IsFront ? 'F' : 'R')}{(IsLeft ? 'L' : 'R')}";

    /// <summary>The colour of its light.</summary>
    public Color Glow => GlowOf(Kind);

    internal void AddTo(SceneObject body)
    {
        var lens = Lens.AddTo(body, Name);
        lens.CastsShadows = false;
        // The main lamps stay on a car's far version, where they are what shows of it at night.
        lens.Detail = Kind is LampKind.Reverse or LampKind.Indicator ? Detail.Near : Detail.Always;
        lens.DrawDistance = 250;
    }

    public static Color GlowOf(LampKind kind) =>
        kind switch
        {
            LampKind.Head => new Color(1, 0.96f, 0.86f),
            LampKind.Brake or LampKind.SirenRed => new Color(1, 0.06f, 0.04f),
            LampKind.Indicator => new Color(1, 0.55f, 0.05f),
            LampKind.SirenBlue => new Color(0.1f, 0.3f, 1),
            _ => Color.White,
        };
}
