namespace Kestrune.Services;

/// <summary>
/// Where the local providers work: it delays their answers as a network would, and shows their cards one at a time.
/// It is kept across scene loads and runs on unscaled time.
/// </summary>
public sealed class LocalDesk : Component
{
    private const float AnswerSeconds = 0.15f;

    private Card? _card;

    /// <summary>Whether a card is on screen.</summary>
    public static bool IsBusy => Scene.Find<LocalDesk>()?._card is { IsDoomed: false };

    private static LocalDesk Instance =>
        Scene.Find<LocalDesk>() ?? SceneObject.Create(nameof(LocalDesk)).Add<LocalDesk>();

    internal static void Later(Action answer)
    {
        Instance.StartRoutine(Answer());

        IEnumerator<Wait> Answer()
        {
            yield return Wait.UnscaledSeconds(AnswerSeconds);
            answer();
        }
    }

    /// <summary>Shows a new card, unless one is up already.</summary>
    /// <param name="closed">Hears whether the card was seen through: watched to its end, or accepted.</param>
    internal static bool TryShow(Func<Card> make, Action<bool> closed)
    {
        if (IsBusy)
            return false;
        var card = Instance._card = make();
        card.Closed += closed;
        Instance.Owner.AddChild(card.Owner);
        return true;
    }

    internal static SceneObject Keep(SceneObject view) => Instance.Owner.AddChild(view);

    protected override void OnCreate() => Owner.KeepAcrossLoads();
}
