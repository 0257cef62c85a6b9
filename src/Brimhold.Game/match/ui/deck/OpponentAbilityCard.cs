/*
 * Setup fills the face that Layout creates, so layout must come first. The tap handler reads the
 * card id when it runs, and thus opens whatever card was set up last.
 */
namespace Brimhold;

/// <summary>The other player's ability. A tap describes it.</summary>
public sealed class OpponentAbilityCard : View
{
    private CardFace _face = null!;

    public void Setup(UserMatchCard card)
    {
        Node.Name = $"{card.CardId}";
        _face.Setup(card.CardId);
        _face.SetCaption(Localization.Get("gameplay_card_level", ("number", card.CardLevel)));
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Child(out _face).Size(152, 190))
            .OnClick(() => GameAssets.GameManager.Hud.CardInfoPopup.Open(_face.CardId, Node));
}
