/*
 * Shows one emote with its name and price, and leads a tap on the picture or the tile to the
 * purchase confirmation. Setup fills it, and a routine started on each enabling replays the
 * animation without sound.
 */
using System.Collections;

namespace Brimhold;

/// <summary>
/// An emote that the shop sells for rubies. While it is shown it plays now and then, silently; it is bought through
/// the ruby purchase confirmation.
/// </summary>
public sealed class ShopEmote : View
{
    private const float PlayEvery = 7;

    private GearEmote _gearEmote = null!;
    private Label _name = null!;
    private Label _rubyCost = null!;

    public AnimatedEmote? EmoteData { get; private set; }

    /// <summary>
    /// Looked up at each read; without an emote, or for an id that has no price, it is 0.
    /// </summary>
    public int RubyCost => GameData.Shop.EmoteCosts.GetValueOrDefault(EmoteData?.EmoteId ?? "");

    public void Setup(string emoteId)
    {
        // Reading the node builds the layout, which sets the fields used below.
        _ = Node;
        _gearEmote.Setup(emoteId);
        EmoteData = _gearEmote.EmoteData;
        _name.Text = EmoteData?.LocalizedName ?? "";
        _rubyCost.Text = $"{RubyCost}";
    }

    public void Clicked()
    {
        if (EmoteData is { } emote)
            CosmeticOffer.Buy(
                RubyCost,
                "info_cannot_afford_emote",
                () => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenEmotePurchase(emote.EmoteId, RubyCost)
            );
    }

    protected override Node Layout()
    {
        _gearEmote = new GearEmote();
        _gearEmote.Button.OnClick = Clicked;
        return CosmeticOffer.Tile(_gearEmote.Node, out _name, out _rubyCost, Clicked);
    }

    protected override void OnEnabled() => StartRoutine(PlayNowAndThen());

    private IEnumerator PlayNowAndThen()
    {
        // Enabling can come before Setup, so it looks once a second until there is an emote to
        // play.
        while (EmoteData is null)
            yield return Wait.Seconds(1);
        // It has no end of its own and runs until the routine is stopped.
        while (true)
        {
            _gearEmote.PlayAnimation(playSound: false);
            yield return Wait.Seconds(PlayEvery);
        }
    }
}
