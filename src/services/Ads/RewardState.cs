namespace Kestrune.Services;

/// <summary>The tier that a rewarded ad pays; see <see cref="RewardLadder"/>.</summary>
public enum RewardState
{
    Coin,
    Coin2,
    Coin3,
    Coin4,

    /// <summary>Pays nothing.</summary>
    Vochmiban,
}
