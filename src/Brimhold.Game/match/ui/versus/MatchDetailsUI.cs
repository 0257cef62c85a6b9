namespace Brimhold;

/// <summary>One player of a match: name, portrait, record and deck, and on the end screen how it went for them.</summary>
public sealed partial class MatchDetailsUI(ZoneSide side) : View
{
    /// <summary>Shows whether the player won, lost or gave up.</summary>
    public bool ShowsOutcome { get; init; }

    /// <summary>Offers to befriend the player, unless he is a bot.</summary>
    public bool OffersFriendship { get; init; }

    public void Setup(UserMatchDetails player)
    {
        _username.Text = player.Username;
        _avatar.Setup(player.Avatar, player.AvatarFrame);
        _trophyCount.Text = $"{player.TrophyCount}";
        _winCount.Text = $"{player.WinCount} ({player.WinRate})";
        _criticalDamage.Text = $"{player.CriticalDamage}%";
        foreach (var (tile, (cardId, card)) in _cards.Zip(player.Cards))
        {
            tile.Setup(cardId);
            tile.SetCaption(Localization.Get("gameplay_card_level", ("number", card.CardLevel)));
        }

        _victorious.Active = ShowsOutcome && player.IsWin;
        _defeated.Active = ShowsOutcome && !player.IsWin && !player.IsSurrender;
        _surrender.Active = ShowsOutcome && player.IsSurrender;
        if (_addFriendButton is { } addFriend)
        {
            addFriend.Node.Active = !player.IsBot;
            if (!player.IsBot)
                addFriend.Setup(player.UserId);
        }
    }
}
