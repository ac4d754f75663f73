using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The vehicles that a player can own. Saves hold indices into it, so new ones go at the end.</summary>
public sealed class MURA_PlayerVehicles : Asset
{
    public PlayerVehicle[] playerVehicles = [];

    public static MURA_PlayerVehicles Instance => Assets.Require<MURA_PlayerVehicles>(nameof(MURA_PlayerVehicles));

    public void AddNewVehicle(PlayerVehicle newVehicle) => playerVehicles = [.. playerVehicles, newVehicle];

    public sealed class PlayerVehicle
    {
        /// <summary>A template whose root also carries a <see cref="MURA_Player"/>.</summary>
        public VELK_CarController? vehicle;

        /// <summary>0 or less is free.</summary>
        public int price;

        // The vehicle's figures as sold, and the factors by which full upgrades raise them.
        public float engineTorque = 350;
        public float handling = 0.1f;
        public float speed = 240;
        public float upgradedEngineEfficiency = 1.2f;
        public float upgradedHandlingEfficiency = 1.2f;
        public float upgradedSpeedEfficiency = 1.2f;
    }
}
