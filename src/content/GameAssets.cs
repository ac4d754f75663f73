/*
 * Registers the game's named assets by calling each area's own Register in turn, so that later
 * lookups by name can find them.
 */
using Kestrune.Content.Demos;
using Kestrune.Content.Gameplay;
using Kestrune.Content.Online;
using Kestrune.Content.Services;
using Kestrune.Content.Vehicles;

namespace Kestrune.Content;

/// <summary>Everything that the game asks for by name.</summary>
public static class GameAssets
{
    public static void Register()
    {
        VehicleSettings.Register();
        GameSettings.Register();
        OnlineAssets.Register();
        ServiceAssets.Register();
        DemoAssets.Register();
    }
}
