using Kestrune.Vehicle;

namespace Kestrune.Playtest;

/// <summary><c>car</c>: the player's vehicle.</summary>
internal sealed record CarPath : Expression
{
    public static VELK_CarController? Vehicle => VELK_SceneManager.Existing?.activePlayerVehicle.OrNull();

    public override object? Read(Type? wanted = null) => Vehicle;
}

/// <summary>A bare name: an enumerator where one is wanted, else a type's first active instance.</summary>
internal sealed record NamePath(string Name) : Expression
{
    public override object? Read(Type? wanted = null) =>
        wanted is { IsEnum: true } && Enum.TryParse(wanted, Name, out var enumerator)
            ? enumerator
            : GameTypes.InstanceOf(GameTypes.Named(Name));
}

/// <summary><c>"Object name":Type</c>. Active objects come first.</summary>
internal sealed record ObjectPath(string ObjectName, string TypeName) : Expression
{
    public override object? Read(Type? wanted = null)
    {
        var type = GameTypes.Named(TypeName);
        return Scene
            .Current.Objects.Where(found => found.Name == ObjectName)
            .OrderByDescending(found => found.IsActive)
            .SelectMany(found => (SceneEntity[])[found, found.Transform, .. found.Components])
            .FirstOrDefault(type.IsInstanceOfType);
    }
}
