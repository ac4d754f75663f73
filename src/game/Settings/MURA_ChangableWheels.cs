/*
 * Holds wheel templates in an asset loaded by its class name; Instance can be null, so check it.
 */
namespace Kestrune.Game;

/// <summary>A list of wheel templates.</summary>
public sealed class MURA_ChangableWheels : Asset
{
    public ChangableWheels[] wheels = [];

    public static MURA_ChangableWheels? Instance => Assets.Load<MURA_ChangableWheels>(nameof(MURA_ChangableWheels));

    public sealed class ChangableWheels
    {
        public SceneObject? wheel;
    }
}
