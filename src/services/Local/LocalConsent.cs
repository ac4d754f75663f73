namespace Kestrune.Services;

/// <summary>Nothing is collected either way, so either answer settles the matter.</summary>
internal sealed class LocalConsent(Func<Card> card) : IConsentService, IConsentForm
{
    public bool IsFormAvailable => Status != ConsentStatus.Unknown;
    public ConsentStatus Status { get; private set; }

    public void Update(ConsentRequest request, Action<string?> answer) =>
        LocalDesk.Later(() =>
        {
            Status = ConsentStatus.Required;
            answer(null);
        });

    public void LoadForm(Action<IConsentForm?, string?> answer) => LocalDesk.Later(() => answer(this, null));

    /// <summary>While an ad is up the form counts as dismissed unanswered, and so is offered again.</summary>
    public void Show(Action<string?> dismissed)
    {
        if (!LocalDesk.TryShow(card, _ => Answered()))
            LocalDesk.Later(() => dismissed(null));

        void Answered()
        {
            Status = ConsentStatus.Answered;
            dismissed(null);
        }
    }
}
