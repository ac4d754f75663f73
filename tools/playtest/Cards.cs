using Kestrune.Services;

namespace Kestrune.Playtest;

/// <summary>What covers the game (ads, the consent form). Long scripts get past it as a player would: <c>call Cards.Skip()</c>.</summary>
public static class Cards
{
    /// <summary>Skips every card on screen, as its close or decline button would.</summary>
    public static void Skip()
    {
        foreach (var card in Scene.FindAll<Card>())
            card.Dismiss();
    }
}
