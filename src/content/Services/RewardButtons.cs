/*
 * Lays out four buttons that each offer a coin reward for watching an ad, and wires them to the
 * scripts that run the ads. Create puts those scripts on one object first, because the buttons
 * take their actions from it and are written back into its fields.
 */
using Kestrune.Content.Interface;
using Kestrune.Services;

namespace Kestrune.Content.Services;

/// <summary>The ladder of four rewarded ads, named "Reward_1" to "Reward_4".</summary>
public static class RewardButtons
{
    /// <summary>The buttons may be hidden at first, so what loads their ads is added to the scene beside them.</summary>
    public static UiElement Create(Scene scene)
    {
        var rewards = scene.Add("Rewards");
        // The inner call adds the reward service to the same object and fills UnitReward, which
        // the second rung relies on below.
        var calls = rewards.Author<MyAdsCall>(calls => calls.UnitReward = rewards.Author<AdServiceRewards>());
        var ladder = rewards.Author<RewardMoney>();
        return Ui.Grid(
            4,
            Rung(RewardState.Coin, calls.ShowRewardedAdSdk).AsObject(out ladder.Coin_1_but),
            Rung(RewardState.Coin2, calls.ShowRewardedAdSdk_15000)
                .AsObject(out ladder.Coin_2_but)
                .As(out calls.UnitReward!._showAdButton),
            Rung(RewardState.Coin3, calls.ShowRewardedAdSdk_20000).AsObject(out ladder.Coin_3_but),
            Rung(RewardState.Coin4, calls.ShowRewardedAdSdk_30000).AsObject(out ladder.Coin_4_but)
        );
    }

    /// <summary>
    /// The tier's number sets the name and the icon size: 0 gives Reward_1 at 32, and 3 gives
    /// Reward_4 at 56, which fills its box. Only the first rung starts enabled.
    /// </summary>
    private static UiButton Rung(RewardState tier, Action watch) =>
        Ui.Clickable(
                $"Reward_{(int)tier + 1}",
                Ui.Column(
                        Ui.Box(56, 56, Ui.Icon(Icons.Coin, 32 + 8 * (int)tier).Tint(Theme.Gold)),
                        Ui.Number($"$ {RewardLadder.AmountOf(tier).Amount()}", 20),
                        Ui.Row(Ui.Icon(Icons.Video, 16).Tint(Theme.Muted), Ui.Caption("Watch ad")).Gap(6)
                    )
                    .Gap(6)
                    .Padding(8, 14)
                    .Across(Align.Center),
                watch
            )
            .Set(button => button.Interactable = tier == RewardState.Coin);
}
