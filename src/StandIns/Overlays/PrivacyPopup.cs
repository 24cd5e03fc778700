using Hangtime.Content;
using Ostrel.Privacy;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>A modal that only Accept closes. The game keeps moving behind it, so that there is something to look forward to.</summary>
internal sealed class PrivacyPopup : IPrivacyPopupBridge
{
    private const string Privacy =
        "Hangtime sends nothing off this computer. Your progress, and a short record of how you play, are kept in the game's data folder, where you can read or delete them.";

    private const string Terms = "Hangtime is a game, offered as it is. Its coins have no value outside it, and its ads are placeholders. Please do not try the stunts.";

    // Nothing can happen in the game without input, so it need not be stopped.
    public void ConfigureTosAndPrivacyPolicyPopup(bool pauseGame) { }

    public void ShowTosAndPrivacyPolicyPopup(PrivacyPopupContent content, PrivacyPolicyViewController receiver)
    {
        var popup = new Overlay("PrivacyPopup", 1000);
        popup.Heading(content.Title, 390);
        popup.Paragraph(content.Description, 200, 230);
        AddLink("PrivacyPolicy", content.PrivacyLabel, -190, GetLocalize("pp_privacy_text", Privacy));
        AddLink("TermsOfService", content.TermsLabel, 190, GetLocalize("pp_terms_text", Terms));
        Text reminder = popup.Paragraph("", -190, 70);
        popup.Card.Transform.Parent!.Owner.Find("Dimmer")!.Add(new Button { PressedTint = Color.White, PressDepth = 0 })
            .Clicked.Add(() => reminder.Value = content.CancelMessage);
        popup.Action("Accept", content.AcknowledgeLabel, new(0, -350), Theme.Green, () =>
        {
            popup.Close();
            Later.Call(receiver.NativePopupClosed);
        });
        popup.Show();

        void AddLink(string name, string title, float x, string text) =>
            popup.Action(name, title, new(x, -50), Theme.Blue, () => Overlay.Notice(title, text), width: 360, height: 110);
    }
}
