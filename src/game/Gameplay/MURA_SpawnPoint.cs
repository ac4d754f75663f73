namespace Kestrune.Game;

/// <summary>Where the player's vehicle appears, and which way it faces.</summary>
public sealed class MURA_SpawnPoint : AMURA_Component
{
    internal static readonly Vector3 DefaultPosition = new(0, 1.5f, 15);

    internal static MURA_SpawnPoint CreateDefault() =>
        Scene.Current.Add(nameof(MURA_SpawnPoint), DefaultPosition).Add<MURA_SpawnPoint>();

    /// <summary>Makes good, with an error logged, for a manager that was given none.</summary>
    internal static MURA_SpawnPoint CreateMissing(string manager)
    {
        Log.Error(
            $"Spawn point couldn't found, creating it at vector3 zero. Be sure to create a spawn point and assign it in the {manager}!"
        );
        return CreateDefault();
    }
}
