/*
 * Shows the face, an information button, the next level's needs and a use button in a small panel
 * laid over the tile. The owner passes both callbacks in and calls Setup on every reload while the
 * panel is open, so cards and gold stay current. Setup reads the upgrade criteria for the copy's
 * present level, and null criteria mean that no level follows.
 */
namespace Brimhold;

/// <summary>What a tapped card of the collection offers: its information, its next level with the price, and its use.</summary>
public sealed class GearCardActions(Action use, Action openInfo) : View
{
    private CardFace _face = null!;
    private Button _levelUp = null!;
    private Label _levelUpText = null!;
    private Label _goldCost = null!;
    private Node _coin = null!;

    public void Setup(UserCard copy)
    {
        var criteria = GameData.GetCardUpgradeCriteria(copy.CardId, copy.CardLevel);
        _face.Setup(copy.CardId);
        _levelUp.Disabled = !copy.CanUpgrade;
        // Without a next level the coin and the upper line go, leaving only the MAX that
        // ShowGoldCost writes.
        _coin.Active = _levelUpText.Node.Active = criteria is not null;
        CardTexts.ShowGoldCost(_goldCost, criteria);
        if (criteria is null)
            return;
        // With 7 cards of 20 needed the line reads 7/20 in red. If CanUpgrade is false although 20
        // of 20 are there, it reads 20/20 in white, and the cause lies elsewhere than in the card
        // count.
        _levelUpText.Text = copy.CanUpgrade
            ? Localization.Get("gear_level_up")
            : $"{copy.CardCount}/{criteria.RequiredCardCount}";
        _levelUpText.Color = CardTexts.CostColor(copy.CardCount >= criteria.RequiredCardCount);
    }

    protected override Node Layout()
    {
        // The prices keep their colours on a grey button, since red says what is short.
        var prices = Ui.Column(
                -4,
                Ui.Label(out _levelUpText, TextStyle.Small.Sized(TextSize.Tiny)),
                Ui.Row(6, Ui.Icon("Gold", 40).As(out _coin), Ui.Label(out _goldCost, TextStyle.Small))
            )
            .Set(node => node.KeepsOwnColors = true);

        return Ui.Column(
                8,
                Ui.Row(
                    8,
                    Ui.Child(out _face).Size(124, 155),
                    Ui.IconButton("Info", ButtonColor.Blue, openInfo, size: 92)
                ),
                Ui.Button(ButtonColor.Yellow, openInfo, prices)
                    .Named("LevelUp")
                    .Expose(out _levelUp)
                    .Pad(new Insets(10, 0, 10, 12))
                    .Size(232, 112),
                Ui.Button(ButtonColor.Green, use, Ui.Label("gear_use", TextStyle.Small.Sized(TextSize.Body)))
                    .Named("Use")
                    .Pad(new Insets(12, 0, 12, 12))
                    .Size(232, 92)
            )
            .On(Theme.Dialog with { Radius = 36 })
            .Pad(14)
            .At(Anchor.Center, 0, 5)
            .Shield()
            .DrawnAt(Layer.Menu + 1);
    }

    /// <summary>
    /// Pops in from 0.85 to full size; OutBack runs slightly past 1 before it settles.
    /// </summary>
    protected override void OnEnabled() =>
        StartRoutine(Tween.Over(0.14f, Ease.OutBack, t => Node.Scale = new Vector2(0.85f + 0.15f * t)));
}
