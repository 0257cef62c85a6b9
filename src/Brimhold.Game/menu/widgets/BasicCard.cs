namespace Brimhold;

/// <summary>The tile that shows a card everywhere outside the collection. A click opens the card's information.</summary>
public sealed partial class BasicCard : View
{
    private const string IdleState = "Idle";

    private CardFace _face = null!;
    private Image _glow = null!;
    private Node _shadow = null!;
    private Node _primary = null!;
    private Node _primaryStar = null!;
    private Node _newRibbon = null!;
    private Animator _idle = null!;
    private Button _button = null!;
    private AccountWatcher _watcher = null!;
    private bool _useGlow;

    public Card? Card { get; private set; }

    /// <summary>The player's copy of the card, if there is one.</summary>
    public UserCard? UserCard => Card is null ? null : Player.Held?.GetUserCard(Card.CardId);

    /// <summary>Marks the deck's first hero. Set it before <see cref="Setup"/>.</summary>
    public bool IsPrimary { get; set; }

    /// <summary>Lets presses through to what lies behind.</summary>
    public bool NotClickable
    {
        get;
        set
        {
            field = value;
            Node.Get<HitArea>().Enabled = _button.Enabled = !value;
        }
    }

    public Action<BasicCard>? OnClickOverride { get; set; }

    public void Setup(CardId cardId, bool useGlow = false)
    {
        (Card, _useGlow) = (GameData.GetCard(cardId), useGlow);
        _idle.Enabled = false;
        (_face.Figure.Scale, _face.Figure.Rotation) = (Vector2.One, 0);
        _watcher.FollowAgain();
    }

    public void ReloadCard()
    {
        if (!this.Exists())
            return;
        _face.Setup(Card?.CardId ?? CardId.None);
        if (Card is null)
            return;
        _glow.Node.Active = _useGlow;
        _glow.Color = RarityColors.GetLightColor(Card.Rarity);
        _shadow.Active = !_useGlow && !IsPrimary;
        _primary.Active = _primaryStar.Active = IsPrimary;
        _newRibbon.Active = false;
    }

    public void ShowCardLevel(int level) => _face.SetCaption(CardTexts.ShortLevel(level));

    public void ShowRibbonIfNew() => _newRibbon.Active = UserCard is { IsOwned: true, IsNew: true };

    /// <summary>Lets the hero breathe, out of step with its neighbours.</summary>
    public void AnimateUnit()
    {
        _idle.Enabled = true;
        _idle.Play(IdleState, Utilities.Random(0f, 1f));
    }

    public void OnClick()
    {
        if (OnClickOverride is not null)
            OnClickOverride(this);
        else if (Card is not null && SceneSwap.IsMainMenu)
            PopupManager.GetPopup<CardInfoPopup>().Open(Card);
    }
}
