/*
 * Builds the dialog whose parts the opening methods fill and switch. The pictures lie on top of
 * each other in one stack, and so do the two confirm buttons, so each opening has to hide the
 * rest: Begin activates one button, Reset hides the pictures, and the opening method then shows
 * the one it needs. Layout assigns the fields through its out parameters, so it must have run
 * before an opening method touches them.
 */
namespace Brimhold;

public sealed partial class ConfirmPurchaseGoldPopup
{
    /// <summary>An avatar and an emote are shown alike.</summary>
    private const float CosmeticSize = 300;

    private Label _name = null!;
    private Label _count = null!;
    private Node _goldBag = null!;
    private Node _goldPot = null!;
    private Node _goldChest = null!;
    private Node _shardDoubler = null!;
    private Node _relicDoubler = null!;
    private Avatar _avatar = null!;
    /// <summary>
    /// Reset and the opening method switch this holder and not the emote inside it.
    /// </summary>
    private Node _emoteHolder = null!;
    private GearEmote _emote = null!;
    private Label _rubyCost = null!;
    private Label _relicCost = null!;
    private Node _rubyConfirmButton = null!;
    private Node _relicConfirmButton = null!;

    protected override Node Layout() =>
        Ui.Dialog(
                out _name,
                onClose: Close,
                Ui.Stack(
                        Ui.Image("rewards/BagOfGold").As(out _goldBag).Named("GoldBag"),
                        Ui.Image("rewards/PotOfGold").As(out _goldPot).Named("GoldPot"),
                        Ui.Image("rewards/ChestOfGold").As(out _goldChest).Named("GoldChest"),
                        Ui.Image("rewards/ShardDoubler").As(out _shardDoubler).Named("ShardDoubler"),
                        Ui.Image("rewards/RelicDoubler").As(out _relicDoubler).Named("RelicDoubler"),
                        Ui.Child(out _avatar).Size(CosmeticSize).Named("Avatar"),
                        Ui.Stack(Ui.Child(out _emote).Size(CosmeticSize)).As(out _emoteHolder).Named("Emote")
                    )
                    .Size(360),
                Ui.Label(out _count, TextStyle.Display).Named("Count"),
                Ui.Stack(
                    ConfirmButton("Ruby", out _rubyConfirmButton, out _rubyCost),
                    ConfirmButton("Relic", out _relicConfirmButton, out _relicCost)
                )
            )
            .Named("ConfirmPurchaseGold");

    /// <summary>
    /// Both buttons run the same ConfirmPurchase; the currency sets only the icon and the name,
    /// while the purchase held by the popup decides what is paid.
    /// </summary>
    private Node ConfirmButton(string currency, out Node button, out Label cost) =>
        Ui.Button(ButtonColor.Green, ConfirmPurchase, Ui.Icon(currency, 64), Ui.Label(out cost, TextStyle.Heading))
            .Named($"Confirm{currency}")
            .As(out button)
            .Width(440);
}
