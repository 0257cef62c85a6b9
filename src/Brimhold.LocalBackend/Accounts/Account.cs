using System.Text.Json.Serialization;

namespace Brimhold.LocalBackend;

/// <summary>A stored account: the document that its player is sent, and what only the backend knows of it.</summary>
public sealed class Account
{
    public User User { get; set; } = new();
    public AccountKind Kind { get; set; }

    /// <summary>The season that the season pass and the seasonal trophy counts belong to.</summary>
    public int SeasonNumber { get; set; }

    /// <summary>The last id given to a crusade, a history row or another record of this account.</summary>
    public int LastRecordId { get; set; }

    /// <summary>The advert that was asked for and not yet watched to its end.</summary>
    public UserAdRequest? PendingAdvert { get; set; }

    /// <summary>The adverts paid since the account's day began, watched or skipped.</summary>
    public int AdvertsToday { get; set; }

    /// <summary>
    /// Where the days begun reach, each counted a full day from when it was due. The next begins no sooner, so that an
    /// offset moved east before each midnight, which shortens the days, gains a day at most.
    /// </summary>
    public DateTime DaysCountedTo { get; set; }

    [JsonIgnore]
    public int Id => User.UserId;

    [JsonIgnore]
    public UserDeck CurrentDeck => GetDeck(User.Variables.CurrentDeckSlot);

    public int NextRecordId() => ++LastRecordId;

    public UserDeck GetDeck(int slot) => User.Decks.Single(deck => deck.DeckSlot == slot);

    /// <summary>A disabled card in the deck in use keeps the player out of every match.</summary>
    public bool PlaysDisabledCard(DesignData design) => CurrentDeck.CardIds.Exists(id => design.GetCard(id).IsDisabled);

    public bool OwnsAvatar(string id) => User.Avatars.Exists(avatar => avatar.AvatarId == id);

    public bool OwnsEmote(string id) => User.Emotes.Exists(emote => emote.EmoteId == id);

    public void SpendGold(int price)
    {
        if (User.Shop.GoldCount < price)
            throw new Refusal("refusal_gold_short");
        User.Shop.GoldCount -= price;
        AdvanceCrusades(CrusadeType.SpendGold, price);
    }

    public void SpendRubies(int price)
    {
        if (User.Shop.RubyCount < price)
            throw new Refusal("refusal_rubies_short");
        User.Shop.RubyCount -= price;
    }

    public void EarnShards(int count)
    {
        User.SeasonPass.ShardCount += count;
        AdvanceCrusades(CrusadeType.EarnShards, count);
    }

    public void AdvanceCrusades(CrusadeType type, int count)
    {
        if (User.SeasonPass.CrusadesUnlocked)
            User.TryApplyCrusadeDelta(type, count);
    }
}
