/*
 * Reads the bots' names and card pools and checks them on loading, so that Bots can later pick two
 * names and fill a deck of four damage dealers, a supporter and an ability.
 */
namespace Brimhold.LocalBackend;

/// <summary>The bots' names and the cards that they can play well. Damage dealers are listed best first.</summary>
public sealed record BotDesign(string[] Names, CardId[] DamageDealers, CardId[] Supporters, CardId[] Abilities)
{
    public const int DamageDealerCount = 4;

    public static BotDesign Load(DesignFile file, Func<CardId, Card> getCard)
    {
        var design = file.Read<BotDesign>();
        file.Require(design.Names.Distinct().Count() >= 2, nameof(Names), "there must be two or more");
        // Bots finds its accounts by handle, so a shared name would make it dress up the test
        // player's account.
        foreach (var name in design.Names)
            file.Require(!DeveloperSettings.Usernames.Contains(name), name, "a test player has that name");
        // The two pools are drawn from separately, so a card in both could land twice in one deck.
        foreach (var id in design.Supporters.Intersect(design.DamageDealers))
            file.Require(false, id, "it cannot be both a supporter and a damage dealer");
        Check(design.DamageDealers, nameof(DamageDealers), CardType.Unit, DamageDealerCount);
        Check(design.Supporters, nameof(Supporters), CardType.Unit, 1);
        Check(design.Abilities, nameof(Abilities), CardType.Ability, 1);
        return design;

        void Check(CardId[] ids, string list, CardType type, int needed)
        {
            foreach (var id in ids)
                file.Require(id != CardId.None && id.GetCardType() == type, id, $"it does not belong in {list}");
            // Repeats count once, as they do in the draw: A, A, B, C gives three, one short for
            // damage dealers.
            var forBeginners = ids.Distinct().Count(id => getCard(id) is { StadiumUnlock: 1, IsCommon: true });
            file.Require(forBeginners >= needed, list, $"{needed} of them must be common cards of the first stadium");
        }
    }
}
