/*
 * Draws one card with the player's level and progress, and decides what a tap on it does. Setup
 * and SetNotFound store their input and pass to ReloadCard, which redraws everything from the
 * account and also runs on account events. A tap on an owned collection tile swaps the wrapper for
 * the actions, whose use button leads through UseCard to the deck page. Deck tiles open the card's
 * information, or take the waiting hero while the deck is being edited.
 */
namespace Brimhold;

/// <summary>A tile of the cards tab: a card with the player's progress on it. In the collection a tap shows what can be done with it.</summary>
public sealed partial class GearCard : View
{
    private bool _notFound;
    private Routine? _shaking;
    private Routine? _growing;

    public Card? Card { get; private set; }
    public GearBattleDeckTab? GearBattleDeckTab { get; init; }
    public bool IsBattleDeckSlot { get; init; }

    /// <summary>Marks the deck's first hero.</summary>
    public bool IsPrimary { get; init; }

    /// <summary>Replaces everything that a tap would do.</summary>
    public Action<GearCard>? CustomOnClick { get; set; }

    /// <summary>Whether its actions are shown.</summary>
    public bool IsActive => _actions?.Node.Active ?? false;

    /// <summary>
    /// Null when no card is set, no player is held or the player has no record of the card.
    /// </summary>
    private UserCard? UserCard => Card is null ? null : Player.Held?.GetUserCard(Card.CardId);

    public void Setup(CardId cardId)
    {
        Card = GameData.GetCard(cardId);
        ReloadCard();
    }

    public void SetNotFound(bool notFound)
    {
        _notFound = notFound;
        ReloadCard();
    }

    public void ReloadCard()
    {
        _face.Setup(Card?.CardId ?? CardId.None);
        if (Card is null)
            return;
        // A not-found tile is drawn without a copy even if the account has a record, so caption,
        // ribbon and progress stay off.
        var copy = _notFound ? null : UserCard;
        _face.Node.Greyscale = _notFound;
        _face.SetCaption(
            copy is null ? null
            : IsBattleDeckSlot ? CardTexts.ShortLevel(copy.CardLevel)
            : CardTexts.Level(copy.CardLevel)
        );
        _newIndicator.Active = copy is { IsNew: true };
        _progress.Node.Active = copy is not null;
        _notFoundText.Node.Active = _notFound;
        if (copy is not null)
            _progress.Setup(Card);
        // Asks the account again, since copy is null here in either case: no record names the
        // unlock number, a record that exists gives the plain not-found text.
        if (_notFound)
            _notFoundText.Text = UserCard is null
                ? Localization.Get("card_gear_unlocks", ("number", Card.StadiumUnlock))
                : Localization.Get("card_gear_not_found");
        if (IsActive && copy is not null)
            _actions!.Setup(copy);
    }

    public void OnClick()
    {
        if (CustomOnClick is not null)
            CustomOnClick(this);
        else if (IsBattleDeckSlot && GearBattleDeckTab is { IsEditingDeck: true } deckPage)
        {
            // The ability's slot ignores taps during editing, because only heroes are placed by
            // hand.
            if (Card is { IsUnit: true })
                deckPage.ReplaceUnitDeckSlot(deckPage.Cards.CardIds.IndexOf(Card.CardId));
        }
        else if (!IsBattleDeckSlot && !_notFound)
            ToggleActive(true);
        else
            OpenCardInfo();
    }

    public void ToggleActive(bool active)
    {
        // Opening the actions counts as having seen the card, so the new mark is taken off through
        // the API.
        if (UserCard is { IsNew: true } copy)
            API.Cards.SetUserCardNotNew(copy.CardId);
        // Made on demand: a collection has dozens of tiles and at most one of these in sight.
        _actions ??= Node.AddChild(new GearCardActions(UseCard, OpenCardInfo));
        (_actions.Node.Active, _wrapper.Active) = (active, !active);
        // Must follow the switch above: ReloadCard fills the actions only while IsActive is true.
        ReloadCard();
    }

    public void UseCard()
    {
        // Closes the actions first, so the tile is back to normal before the deck page changes
        // around it.
        ToggleActive(false);
        if (Card is null || GearBattleDeckTab is null)
            PopupManager.OopsPopup(Localization.Get("info_something_went_wrong"));
        else
            GearBattleDeckTab.Use(Card.CardId);
    }

    public void OpenCardInfo()
    {
        if (Card is not null)
            PopupManager.GetPopup<CardInfoPopup>().Open(Card);
    }

    public void PlayShakeAnimation()
    {
        // A running shake is left alone. The angle swings between -5 and 5, about three times a
        // second, as 20 / 2π is roughly 3.2.
        if (_shaking is not { IsRunning: true })
            _shaking = StartRoutine(WaitUtils.TimedLoop(0, () => _wrapper.Rotation = MathF.Sin(20 * Time.Now) * 5));
    }

    public void StopCardAnimations()
    {
        _shaking?.Stop();
        _wrapper.Rotation = 0;
    }

    public void PlayGrowAnimation()
    {
        if (_growing is not { IsRunning: true })
            _growing = StartRoutine(
                Tween.Over(0.2f, Ease.Linear, t => _wrapper.Scale = new Vector2(1.3f - 0.6f * Math.Abs(t - 0.5f)))
            );
    }

    protected override void OnFrame()
    {
        // Releasing the pointer anywhere outside the actions closes them.
        if (Input.PointerWentUp && IsActive && !_actions!.Node.Rect.Contains(Input.Pointer))
            ToggleActive(false);
    }

    /// <summary>
    /// A tile hidden in mid-animation would otherwise come back tilted or enlarged.
    /// </summary>
    protected override void OnDisabled() => (_wrapper.Scale, _wrapper.Rotation) = (Vector2.One, 0);
}
