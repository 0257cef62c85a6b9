/*
 * Shows the cards tab with its popups, reached from the menu by FromGear, under accounts prepared
 * to bring out a certain state. Steps either click through the tab as a player would or open the
 * card's info popup directly. The colour tool is the exception: it launches the game into a scene
 * of its own.
 */
namespace Brimhold.Lab;

/// <summary>The cards tab and what opens from it.</summary>
internal static class CardScreens
{
    public static IEnumerable<Screen> All =>
        [
            FromGear("deck", _ => { }, NewCards),
            FromGear(
                "not-owned",
                game => game.Find<GearTab>().ScrollTo(game.Find("NotOwned"), center: false),
                NewCards
            ),
            FromGear("abilities", game => game.Click("gear_abilities"), Accounts.Rich),
            FromGear("actions", game => game.Click("Owned/Merlin"), NewCards),
            FromGear("actions-ready", game => game.Click("Owned/Crusader"), Accounts.Rich),
            FromGear("high-levels", _ => { }, HighLevels),
            FromGear("placing", game => Use(game, "Lycan"), Accounts.Rich),
            FromGear("critical-damage", game => game.Click("CriticalDamage")),
            FromGear("info-hero", game => game.Click("Slot1"), Accounts.Rich),
            FromGear("info-legendary", _ => OpenInfo(CardId.Xanthus), Accounts.Rich),
            FromGear("info-tables", game => ScrollInfoToEnd(game, CardId.Sludge), Accounts.Rich),
            FromGear("info-ability", _ => OpenInfo(CardId.MeteorShower)),
            FromGear("level-up", game => LevelUp(game, CardId.Xanthus), Accounts.Rich),
            Screen.From(
                "cards/colour-tool",
                setup =>
                    TestGame.Launch(setup with { Options = options => options with { FirstScene = Scene.UnitsScene } }),
                game => game.Find("Crusader")
            ),
        ];

    /// <summary>
    /// The account action is handed to FromMenu, while the steps run after the tab has been opened.
    /// Leaving it out keeps FromMenu's default account.
    /// </summary>
    private static Screen FromGear(string name, Action<TestGame> steps, Action<User>? account = null) =>
        Screen.FromMenu(
            $"cards/{name}",
            game =>
            {
                game.Click("Tabs/GearTab");
                steps(game);
            },
            account
        );

    /// <summary>
    /// Both cards must already be in the account, as a missing one would fail on the null.
    /// </summary>
    private static void NewCards(User user)
    {
        user.GetUserCard(CardId.Crusader)!.CardCount = 9;
        user.GetUserCard(CardId.Blaze)!.IsNew = true;
    }

    /// <summary>The longest counts, and a card at its last level.</summary>
    private static void HighLevels(User user)
    {
        // Runs first, so that the levels and counts set below have the last word.
        Accounts.Rich(user);
        // Zip pairs the cards with the levels by position and stops at the shorter list, so a card
        // beyond the sixth would keep what Rich gave it.
        foreach (var (card, level) in UserDeck.Starter(1).CardIds.Zip([12, 13, 12, 11, 10, 9]))
            (user.GetUserCard(card)!.CardLevel, user.GetUserCard(card)!.CardCount) = ((byte)level, 1000);
    }

    private static void Use(TestGame game, string card)
    {
        game.Click($"Owned/{card}");
        game.Click("Use");
    }

    /// <summary>
    /// Goes past the tab's own buttons, so the card need not be in view or in the deck.
    /// </summary>
    private static void OpenInfo(CardId card) => PopupManager.GetPopup<CardInfoPopup>().Open(GameData.GetCard(card)!);

    private static void ScrollInfoToEnd(TestGame game, CardId card)
    {
        OpenInfo(card);
        game.Find("CardInfoContainer").FindBelow<ScrollView>()!.Position = 0;
    }

    private static void LevelUp(TestGame game, CardId card)
    {
        OpenInfo(card);
        game.Click("LevelUpButton");
        game.Find("Continue");
    }
}
