namespace Brimhold.LocalBackend;

/// <summary>
/// Opponents for a player who finds nobody. Each bot has an account, so that its profile can be opened,
/// and that account is dressed anew to suit whomever it meets.
/// </summary>
public static class Bots
{
    private const int TrophySpread = 40;
    private const string TutorName = "Old Warden";

    /// <summary>A bot plays cards whose rarity starts at most this far above the player's card level.</summary>
    private const int RarityReach = 2;

    /// <summary>A bot about as strong as the player.</summary>
    public static Account For(Work work, Account player)
    {
        var user = player.User;
        var level = (int)player.CurrentDeck.CardIds.Average(id => user.GetUserCard(id)!.CardLevel);
        var name = work.Design.Bots.Names.Shuffle(work.Chance).First();
        return Dress(work, name, user.Trophies.CurrentCount, level, user.Variables.CriticalDamage);
    }

    /// <summary>Two bots with every card to choose from.</summary>
    public static (Account First, Account Second) Pair(Work work)
    {
        var design = work.Design;
        var level = CardRarityUtils.RarityMinLevel(CardRarity.Legendary);
        var bots = design
            .Bots.Names.Distinct()
            .Shuffle(work.Chance)
            .Take(2)
            .Select(name => Dress(work, name, design.FirstLeagueTrophies, level, design.NewAccount.CriticalDamage))
            .ToArray();
        return (bots[0], bots[1]);
    }

    /// <summary>The opponent of the first match, who stays as a new account is.</summary>
    public static Account Tutor(Work work) => FindOrCreate(work, TutorName);

    private static Account FindOrCreate(Work work, string name)
    {
        if (work.Accounts.FindByHandle(name) is { } known)
            return known;
        var bot = NewAccount.CreateOwn(work, AccountKind.Bot, name);
        bot.User.Avatar = work
            .Design.Shop.AvatarCosts.Keys.Concat(work.Design.NewAccount.Avatars)
            .Shuffle(work.Chance)
            .First();
        bot.User.Variables.AllowInvitations = false;
        return bot;
    }

    private static Account Dress(Work work, string name, int nearTrophies, int level, int criticalDamage)
    {
        var bot = FindOrCreate(work, name);
        var (user, trophies) = (bot.User, bot.User.Trophies);
        trophies.CurrentCount = Math.Max(0, nearTrophies + work.Chance.Next(-TrophySpread, TrophySpread + 1));
        trophies.SeasonHighest = trophies.AllTimeHighest = trophies.CurrentCount;
        trophies.LastSeasonHighest = 0;
        user.Variables.CriticalDamage = criticalDamage;
        user.Stats.PvPWins = trophies.CurrentCount / 15 + work.Chance.Next(1, 5);
        user.Stats.PvPLosses = trophies.CurrentCount / 20 + work.Chance.Next(1, 5);
        user.Stats.PvPGamesPlayed = user.Stats.PvPWins + user.Stats.PvPLosses;

        var deck = DrawDeck(work.Design, work.Chance, work.Design.StadiumAt(nearTrophies), level);
        foreach (var id in deck)
            Grants.Cards(work, bot, id, 1).CardLevel = (byte)Math.Max(level, work.Design.GetCard(id).MinLevel);
        DeckRoutes.Fill(bot.CurrentDeck, deck, work.Now);
        return bot;
    }

    /// <summary>The bot builds its board around its first card, so the best damage dealer goes there.</summary>
    private static CardId[] DrawDeck(DesignData design, Random chance, int stadium, int level)
    {
        var bots = design.Bots;
        var dealers = Draw(bots.DamageDealers, BotDesign.DamageDealerCount)
            .OrderBy(id => Array.IndexOf(bots.DamageDealers, id));
        return [.. dealers, .. Draw(bots.Supporters, 1), .. Draw(bots.Abilities, 1)];

        // Disabled cards come last, so that they are played only when nothing else is left.
        IEnumerable<CardId> Draw(CardId[] pool, int count) =>
            pool.Distinct()
                .Select(design.GetCard)
                .Where(card => card.StadiumUnlock <= stadium && card.MinLevel <= level + RarityReach)
                .Shuffle(chance)
                .OrderBy(card => card.IsDisabled)
                .Take(count)
                .Select(card => card.CardId);
    }
}
