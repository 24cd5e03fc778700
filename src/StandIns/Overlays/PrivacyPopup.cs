using Hangtime.Content;
using Ostrel.Privacy;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>A modal that only Accept closes. The game keeps moving behind it, so that there is something to look forward to.</summary>
internal sealed class PrivacyPopup : IPrivacyPopupBridge
{
    // Nothing can happen in the game without input, so it need not be stopped.
    public void ConfigureTosAndPrivacyPolicyPopup(bool pauseGame) { }

    public void ShowTosAndPrivacyPolicyPopup(PrivacyPopupContent content, PrivacyPolicyViewController receiver)
    {
        var popup = new Overlay("PrivacyPopup", 1000);
        popup.Heading(content.Title, 390);
        popup.Paragraph(content.Description, 200, 230);
        AddLink("PrivacyPolicy", content.PrivacyLabel, -190, GetLocalize("pp_privacy_text"));
        AddLink("TermsOfService", content.TermsLabel, 190, GetLocalize("pp_terms_text"));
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
            popup.Action(name, title, new(x, -50), Theme.Blue, () => Overlay.Notice(title, text, Icons.Shield), width: 360, height: 110);
    }
}
