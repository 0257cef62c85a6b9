namespace Brimhold;

/// <summary>One mail read in full, with its reward and the button that collects it.</summary>
public sealed class ViewMailItem : View
{
    private Label _title = null!;
    private Label _body = null!;
    private RewardItem _reward = null!;
    private ButtonBuilder _collectButton = null!;

    public UserMail? Mail { get; private set; }

    public void Setup(UserMail mail)
    {
        Mail = mail;
        _title.Text = mail.Title?.Text ?? "";
        _body.Text = mail.Description?.Text ?? "";
        _reward.Setup(mail.Reward, showQuantity: mail.Reward.Quantity > 1);
        _collectButton.Button.Disabled = mail.IsCollected;
    }

    /// <summary>The inbox comes back once the reward's reveal has been closed.</summary>
    public async void Collect()
    {
        if (Mail is not { } mail)
            return;
        _collectButton.Button.Disabled = true;
        Reward reward;
        try
        {
            reward = await API.Mail.Collect(mail.Id);
        }
        catch (RequestException failure)
        {
            // The mail stays as it was, and may be collected again.
            PopupManager.OopsPopup(failure);
            _collectButton.Button.Disabled = mail.IsCollected;
            return;
        }
        mail.IsCollected = true;
        var popup = PopupManager.GetPopup<MailPopup>();
        popup.Close();
        RewardUtils.HandleReward(reward, true);
        PopupManager.AddPendingPopup(popup.OpenOnList, 0);
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.PlayerText(out _title, TextStyle.Heading.Wrapped).Named("Title"),
                Ui.Scroll(out _, Ui.PlayerText(out _body, TextStyle.Body.Left.Wrapped).Named("Body")).Grow(),
                Ui.Child(out _reward).Size(200, 248).Named("Reward"),
                Ui.Button("popup_mail_collect", ButtonColor.Green, Collect).Expose(out _collectButton)
            )
            .AlignChildren(Anchor.Top);
}
