/*
 * Fills a sheet with a card's face, name, level, rarity, target and description, and moves a notch
 * sideways to the tile it belongs to. Open does all of this and then calls Show, which InGamePopup
 * provides together with closing. Sheet creates the nodes that Open writes to, so the layout must
 * exist before Open is called.
 */
namespace Brimhold;

/// <summary>Describes a card of the other player's deck.</summary>
public sealed class InGameCardInfoPopup : InGamePopup
{
    private Node _notch = null!;
    private CardFace _face = null!;
    private Label _cardName = null!;
    private Label _cardLevel = null!;
    private Label _rarity = null!;
    private Node _targetRow = null!;
    private Label _target = null!;
    private Label _description = null!;

    /// <param name="tile">What the notch points at.</param>
    public void Open(CardId cardId, Node tile)
    {
        // For a card without game data the popup stays as it is, open or closed.
        if (GameData.GetCard(cardId) is not { } card)
            return;

        // The level is read from the opponent's deck, so cardId has to be one of the cards in it.
        var level = GameAssets.GameManager.OpponentZone.UserDeckDetails.Cards[cardId].CardLevel;
        _face.Setup(cardId);
        _cardName.Text = Localization.Cards.GetName(cardId);
        _cardLevel.Text = $"{Localization.Get("general_level")} {level}";
        _rarity.Text = Localization.Cards.Rarity.Get(card.Rarity);
        _rarity.Color = RarityColors.GetLightColor(card.Rarity);
        // Abilities and towers have no target row, and its text is then left unwritten.
        _targetRow.Active = !card.IsAbility && card.Role != nameof(UnitRole.Tower);
        // "FirstUnaffected" and "Unaffected" share the text card_target_Unaffected; the
        // replacement leaves other targets unchanged.
        if (_targetRow.Active)
            _target.Text = Localization.Get($"card_target_{card.Target.Replace("FirstUnaffected", "Unaffected")}");
        _description.Text = Localization.Cards.GetDescription(cardId);

        // The tile's position is converted to the space of the popup's parent, so the popup must
        // already be attached to one. Only X is replaced, and the notch keeps its height.
        _notch.Rect.Offset = _notch.Rect.Offset with { X = Node.Parent!.ToLocal(tile.Position).X };
        // Comes last, so the popup opens with the new content in place.
        Show();
    }

    protected override Node Sheet() =>
        Ui.Row(
                Theme.Gap,
                Ui.Image("icons/Notch").As(out _notch).Size(64, 40).At(Anchor.Top, 0, 31),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Child(out _face).Size(216, 270),
                        Ui.Panel(Theme.Pill, Ui.Label(out _rarity, TextStyle.Small.Sized(TextSize.Fine)))
                            .Pad(12, 0)
                            .Height(54)
                    )
                    .Width(230)
                    .AlignChildren(Anchor.Top),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Row(
                            Theme.Gap,
                            Ui.Label(out _cardName, TextStyle.Strong.Sized(TextSize.Big).Left).Grow(),
                            Ui.Label(out _cardLevel, TextStyle.Strong.Colored(Theme.Slate))
                        ),
                        Ui.Entry("gameplay_target", Ui.Label(out _target, TextStyle.Strong))
                            .MinSize(0, 76)
                            .As(out _targetRow),
                        Ui.Label(out _description, TextStyle.Body.Sized(TextSize.Compact).Left)
                    )
                    .AlignChildren(Anchor.Top)
                    .Grow()
            )
            .On(Theme.Dialog)
            .Pad(36)
            .Width(1070)
            .At(Anchor.Top, 0, -320);
}
