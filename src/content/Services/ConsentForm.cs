/*
 * Builds the card that asks about personalised ads, on the same canvas order as the ad cards, and
 * returns it for the caller to follow.
 */
using Kestrune.Content.Interface;
using Kestrune.Services;

namespace Kestrune.Content.Services;

internal static class ConsentForm
{
    public static Card Create()
    {
        // Neither a countdown nor closing on Escape is set here. The answer is told by the way
        // out: Decline calls Dismiss and Accept calls Close.
        var card = new Card();
        var dialog = Ui.Dialog(
            "Consent",
            520,
            Ui.Row(Ui.Medallion(Icons.Shield, Theme.Blue), Ui.Title("Your privacy")),
            Ui.Paragraph(
                "Kestrune shows ads between missions, and when you ask for a reward. They promote the game's own cars "
                    + "and modes, and nothing about you leaves this computer. Do you agree to personalised ads?"
            ),
            Ui.Paragraph("The game plays the same whichever you choose."),
            Ui.Grid(2, Ui.Button("Decline", card.Dismiss), Ui.Button("Accept", card.Close).Primary())
        );
        Ui.Canvas("Consent Form", AdCards.SortOrder, dialog).With(card);
        return card;
    }
}
