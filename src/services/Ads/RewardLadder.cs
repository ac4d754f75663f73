namespace Kestrune.Services;

/// <summary>The four rewards, each of which unlocks the next one's button. The progress lives only in those buttons.</summary>
public static class RewardLadder
{
    private static readonly (int Amount, Action<MURA_MainMenuManager> Grant)[] s_tiers =
    [
        (10000, showroom => showroom.AddMoney_10000()),
        (25000, showroom => showroom.AddMoney_25000()),
        (35000, showroom => showroom.AddMoney_35000()),
        (65000, showroom => showroom.AddMoney_65000()),
    ];

    public static int AmountOf(RewardState tier) => tier == RewardState.Vochmiban ? 0 : s_tiers[(int)tier].Amount;

    /// <summary>An ad can outlast the showroom that it was started from; it pays all the same.</summary>
    internal static void Pay(RewardState tier)
    {
        if (tier == RewardState.Vochmiban)
            return;
        var (amount, grant) = s_tiers[(int)tier];
        if (MURA_MainMenuManager.Instance.OrNull() is { } showroom)
            grant(showroom);
        else
            MURA.ChangeMoney(amount);

        if (tier != RewardState.Coin4 && SaveSystem.instance.OrNull() is { } ads)
            Unlock((int)tier + 1, [ads.Coin_1_but, ads.Coin_2_but, ads.Coin_3_but, ads.Coin_4_but]);
    }

    private static void Unlock(int rung, SceneObject?[] buttons)
    {
        for (var i = 0; i <= rung; i++)
            buttons[i].OrNull()?.Get<UiButton>()?.Interactable = i == rung;
    }
}
