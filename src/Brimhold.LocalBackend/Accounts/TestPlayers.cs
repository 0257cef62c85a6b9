/*
 * Makes sure that each developer account exists with the cards of the design, and that it and the
 * match server have working keys. Prepare can be run repeatedly: it finds accounts by handle,
 * keeps keys that still resolve, and rewrites the settings file only when a player or key differs.
 */
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>The developers' three accounts, and the settings file that tells the game their keys.</summary>
public static class TestPlayers
{
    private const int Gold = 1_000_000;
    private const int Rubies = 10_000;
    private const int Copies = 5_000;

    public static void Prepare(Work work, Installation installation)
    {
        var known = DeveloperSettings.Read(installation);
        var players = DeveloperSettings.Usernames.Select(name => Prepare(work, name, known.Find(name))).ToList();
        // A stored key is kept only if it still resolves to a server caller; otherwise one is
        // issued for a caller without an account.
        var serverKey = Credentials.FindKey(work, known.ServerKey) is { IsServer: true }
            ? known.ServerKey
            : Credentials.IssueKey(work, new Caller(Account: null));
        if (serverKey == known.ServerKey && players.SequenceEqual(known.Players))
            return;
        var settings = new DeveloperSettings(players, serverKey);
        PrivateFiles.Write(installation.DeveloperSettingsFile, JsonSerializer.SerializeToUtf8Bytes(settings));
    }

    private static TestPlayer Prepare(Work work, string name, TestPlayer? known)
    {
        var account = work.Accounts.FindByHandle(name) ?? Create(work, name);
        // A missing record and an unowned one both pass this test, so cards added to the design
        // later reach existing accounts too.
        foreach (var card in work.Design.Cards.Where(card => account.User.GetUserCard(card.CardId)?.IsOwned != true))
            Grants.Cards(work, account, card.CardId, Copies + 1).IsNew = false;
        // The key must resolve to this very account, or a new one is issued.
        return known is not null && Credentials.FindKey(work, known.ApiKey)?.Account == account
            ? known
            : new TestPlayer(name, account.User.PlayerId, Credentials.IssueKey(work, new Caller(account)));
    }

    private static Account Create(Work work, string name)
    {
        var account = NewAccount.CreateOwn(work, AccountKind.TestPlayer, name);
        account.User.Shop.GoldCount = Gold;
        account.User.Shop.RubyCount = Rubies;
        account.User.SeasonPass.CrusadesUnlocked = true;
        // CreateOwn has already granted one copy of each deck card, so 5,000 more make 5,001, as
        // many as Prepare grants for the others.
        foreach (var cardId in account.CurrentDeck.CardIds)
            Grants.Cards(work, account, cardId, Copies);
        return account;
    }
}
