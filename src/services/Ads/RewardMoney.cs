namespace Kestrune.Services;

/// <summary>Hands the scene's reward buttons to the kept <see cref="SaveSystem"/>, which must have been created before it.</summary>
public sealed class RewardMoney : Component
{
    public SceneObject? Coin_1_but;
    public SceneObject? Coin_2_but;
    public SceneObject? Coin_3_but;
    public SceneObject? Coin_4_but;

    protected override void OnCreate() =>
        SaveSystem.instance.OrNull()?.ReinitButtons(Coin_1_but, Coin_2_but, Coin_3_but, Coin_4_but);
}
