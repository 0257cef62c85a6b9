/*
 * Works through the emote part of the gear tab, where owned emotes are listed and placed in the
 * deck. An emote is placed in three steps: a tap on its item, a tap on its use button and a tap on
 * the slot to fill. The slots shown are compared before and after, and once more with the player's
 * data after a restart.
 */
namespace Brimhold.Tests;

public sealed class EmoteCollectionTests
{
    /// <summary>
    /// The given ids are added to the emotes that the account starts with. The caller disposes of
    /// the returned game.
    /// </summary>
    private static TestGame OpenEmotes(params string[] owned)
    {
        var game = TestGame.Start(user => user.Emotes.AddRange(owned.Select(id => new UserEmote { EmoteId = id })));
        game.Click("Tabs/GearTab");
        game.Click("gear_tab_emotes");
        return game;
    }

    /// <summary>
    /// Matches collected items only, and finds the item anew at each call instead of holding on to
    /// one.
    /// </summary>
    private static GearEmoteCollectionItem Item(TestGame game, string emoteId) =>
        game.FindAll<GearEmoteCollectionItem>().Single(item => item.IsCollected && item.EmoteId == emoteId);

    /// <summary>
    /// An empty slot gives null, so positions are kept in the comparison.
    /// </summary>
    private static string?[] Slots(TestGame game) =>
        [.. game.Find<GearEmoteDeck>().Slots.Select(slot => slot.EmoteData?.EmoteId)];

    [Fact]
    public void The_collection_counts_what_it_may_hold_and_lists_only_what_the_shop_sells_as_missing()
    {
        using var game = OpenEmotes("Lycan_Howling");
        var collections = game.Find<EmoteCollections>();
        var costs = GameData.Shop.EmoteCosts;

        Assert.Equal(
            Player.Emotes.Select(emote => emote.EmoteId),
            collections.CollectedItems.Select(item => item.EmoteId)
        );
        // A cost above zero marks an emote that the shop sells. The total below also counts costs
        // of 0 and -1, so it can exceed collected and missing items together.
        Assert.Equal(
            costs.Where(cost => cost.Value > 0 && cost.Key != "Lycan_Howling").Select(cost => cost.Key),
            collections.NotCollectedItems.Select(item => item.EmoteId)
        );
        Assert.All(collections.NotCollectedItems, item => Assert.True(item.GearEmote.Node.Greyscale));
        Assert.Equal(
            $"Emotes collected: {Player.Emotes.Count}/{costs.Count(cost => cost.Value >= -1)}",
            game.TextOf("EmoteCollections/Found")
        );
    }

    [Fact]
    public void A_collected_emote_takes_the_tapped_slot_swapping_with_its_own_and_stays_after_a_restart()
    {
        using var game = OpenEmotes("Lycan_Howling");
        var before = Slots(game);

        game.Click(Item(game, "Lycan_Howling").Node);
        game.Click("Use/gear_use");
        Assert.True(game.IsShown("UseEmote"));
        game.Click("Slot2");
        // Only index 2 changes: the emote that stood there leaves the deck.
        string?[] placed = [.. before[..2], "Lycan_Howling", .. before[3..]];
        Assert.Equal(placed, Slots(game));

        // An emote of the deck moves to the tapped slot, and the one that was there takes its place.
        game.Click(Item(game, "Lycan_Howling").Node);
        game.Click("Use/gear_use");
        game.Click("Slot0");
        // The emote moves from slot 2 to slot 0, and before[0] goes to slot 2 in exchange, so
        // nothing is lost or doubled.
        string?[] swapped = ["Lycan_Howling", before[1], before[0], .. before[3..]];
        Assert.Equal(swapped, Slots(game));
        Assert.False(game.IsShown("UseEmote"));

        game.Restart();
        Assert.Equal(swapped, Player.Variables.EmoteDeck);
    }

    [Fact]
    public void A_refused_placing_puts_the_slots_back_and_a_tap_elsewhere_closes_the_use_button()
    {
        using var game = OpenEmotes("Lycan_Howling");
        var before = Slots(game);
        game.Click(Item(game, "Lycan_Howling").Node);
        Assert.True(Item(game, "Lycan_Howling").IsActive);
        // The label reacts to nothing here; it stands for a tap anywhere else.
        game.Click("EmoteCollections/Found");
        Assert.False(Item(game, "Lycan_Howling").IsActive);

        game.Wire.Answer("decks/emotes", 400, "You do not own that emote.");
        game.Log.Allow("You do not own that emote.");
        game.Click(Item(game, "Lycan_Howling").Node);
        game.Click("Use/gear_use");
        game.Click("Slot1");
        // The refused change is undone in the slots shown, not just left out of the account.
        Assert.Equal(before, Slots(game));
    }
}
