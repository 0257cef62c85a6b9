/*
 * Checks that a screen which is already open keeps showing the current account, both when the
 * account is loaded anew and when the held copy is changed in place. Screens lists the parts to
 * follow, each as a Followed record with its own ways to open, set and read it, and one theory
 * runs the same two steps over them. The helpers Change and Upgrade alter a card and then raise
 * its event.
 */
namespace Brimhold.Tests;

public sealed class AccountWatcherTests
{
    /// <summary>
    /// A part of the account that a screen shows: how to open the screen, how to set the part to a number, where the
    /// screen shows it, and, where setting it on a copy of the account is not how it changes, how the game changes it
    /// on the held copy and announces that, and how the backend changes it.
    /// </summary>
    public sealed record Followed(
        string Name,
        Action<TestGame> Open,
        Action<User, int> Set,
        string Path,
        Func<int, string> Shown,
        Action<TestGame, int>? Change = null,
        Action<TestGame, int>? Store = null
    )
    {
        /// <summary>
        /// The test runner prints a case by this text, so a failure names the part of the account
        /// instead of the record's whole content.
        /// </summary>
        public override string ToString() => Name;
    }

    private static readonly CardId FirstCard = UserDeck.Starter(1).CardIds[0];

    /// <summary>
    /// The theory sets 41 and then 56. An odd and an even number make the parts with two states
    /// flip, as from "Free" to "Collected", and n % 10 gives 1 and then 6 shards.
    /// </summary>
    public static TheoryData<Followed> Screens =>
        [
            new("header trophies", _ => { }, (a, n) => a.Trophies.CurrentCount = n, "Header/Trophy", n => $"{n}"),
            new("relics", _ => { }, (a, n) => a.COOPData.RelicCount = n, "BattleRelics", n => $"Relics {n}"),
            new(
                "season pass's shards",
                _ => { },
                (a, n) => (a.SeasonPass.ShardCount, a.SeasonPass.LastClaimedMilestone) = (n % 10, 0),
                "Body/Battle/SeasonPass/SeasonMilestoneProgress",
                n => $"{n % 10}/"
            ),
            new(
                "battle deck's tile",
                _ => { },
                (a, n) => a.GetUserCard(FirstCard)!.CardLevel = (byte)n,
                "BattleDeckCards/BasicCard",
                n => $"Lv {n}",
                (_, n) => Upgrade(FirstCard, copy => copy.CardLevel = (byte)n)
            ),
            new(
                "collection's card",
                game => game.Click("Tabs/GearTab"),
                (a, n) => a.GetUserCard(CardId.Blaze)!.CardCount = n,
                "Owned/Blaze",
                n => $"{n}/",
                (_, n) => Change(CardId.Blaze, copy => copy.CardCount = n)
            ),
            new(
                "shop's free deal",
                game => game.Click("Tabs/ShopTab"),
                (a, n) => a.Shop.DailyDeals[0].HasClaimed = n % 2 == 0,
                "pfDailyDealFree/FreeCollected",
                n => n % 2 == 0 ? "Collected" : "Free"
            ),
            new(
                "critical damage",
                game => game.Click("Tabs/GearTab"),
                (a, n) => a.Variables.CriticalDamage = n,
                "CriticalDamageUI",
                n => $"{n}%"
            ),
            new(
                "profile's name",
                game => game.OpenOtherMenu("Profile"),
                (a, n) => a.Username = $"Wren{n}",
                "ProfilePopup/Name",
                n => $"Wren{n}"
            ),
            new(
                "settings' e-mail link",
                game => game.OpenOtherMenu("Settings"),
                (_, _) => { },
                "SettingsPopup/email",
                n => n % 2 == 1 ? "Unlink" : "Link",
                Change: (game, _) => game.Click("SettingsPopup/email"),
                Store: (game, _) =>
                    game.Await(
                        API.Authentication.SignUpWithEmail(
                            new() { Email = "wren@example.org", Password = "Long-enough-7" },
                            false
                        )
                    )
            ),
        ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_shown_screen_follows_the_account_through_a_reload(Followed part)
    {
        using var game = TestGame.Start(Accounts.Rich);
        part.Open(game);
        // The old account object is kept to prove below that the reload replaces it.
        var before = Player.Data;

        (part.Store ?? ((_, n) => TestBackend.EditAccount(before.PlayerId, account => part.Set(account, n))))(game, 41);
        // The change so far exists on the backend alone, so it reaches the screen by this load.
        game.Await(Player.Get());
        // A new object matters for the second half: a screen still listening to the old one would
        // miss the change made to the new one.
        Assert.NotSame(before, Player.Data);
        Assert.Contains(part.Shown(41), game.TextOf(part.Path));

        (part.Change ?? ((_, n) => part.Set(Player.Data, n)))(game, 56);
        // No load happens before this check, so the screen must react to the change itself. The
        // comparison heeds case, so for the e-mail entry "Unlink" does not pass as "Link".
        Assert.Contains(part.Shown(56), game.TextOf(part.Path));
    }

    /// <summary>
    /// The card is altered before its event is raised, so that listeners which read it then find
    /// the new value.
    /// </summary>
    private static void Change(CardId card, Action<UserCard> change)
    {
        var copy = Player.GetUserCard(card)!;
        change(copy);
        copy.TriggerChanged();
    }

    /// <summary>
    /// Works like Change but raises the upgrade event, which is how a new card level reaches the
    /// deck's tile.
    /// </summary>
    private static void Upgrade(CardId card, Action<UserCard> change)
    {
        var copy = Player.GetUserCard(card)!;
        change(copy);
        copy.TriggerUpgraded();
    }
}
