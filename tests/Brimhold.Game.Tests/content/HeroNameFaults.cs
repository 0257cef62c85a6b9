/*
 * Matches avatars to heroes by their English names, then compares the two names of each pair in
 * every locale. Both steps read names through Localization.CurrentLocale, which is shared state.
 * Find therefore switches it and puts it back at the end, even after an exception.
 */
namespace Brimhold.Tests;

/// <summary>
/// Avatars that show a hero, known by his card's English name, and go by another name than his card in some language.
/// </summary>
internal static class HeroNameFaults
{
    public static List<string> Find()
    {
        var shown = Localization.CurrentLocale;
        try
        {
            Localization.CurrentLocale = GameLocale.English;
            // Cards that share an English name would make ToDictionary throw, so only the first is
            // kept.
            var cards = GameData
                .AllCards.DistinctBy(card => Localization.Cards.GetName(card.CardId))
                .ToDictionary(card => Localization.Cards.GetName(card.CardId), card => card.CardId);
            // ToList fixes the pairs now; run later, the query would look up names of another
            // locale among English keys.
            var portraits = AvatarAssets
                .AllAvatars.Where(avatar => cards.ContainsKey(avatar.LocalizedName))
                .Select(avatar => (Avatar: avatar, Hero: cards[avatar.LocalizedName]))
                .ToList();

            var faults = new List<string>();
            foreach (var locale in GameLocale.All)
            {
                Localization.CurrentLocale = locale;
                faults.AddRange(
                    from portrait in portraits
                    let name = portrait.Avatar.LocalizedName
                    let card = Localization.Cards.GetName(portrait.Hero)
                    where name != card
                    select $"Text ({locale.Code}) the avatar {portrait.Avatar.Id} is named \"{name}\", its hero's card \"{card}\"."
                );
            }
            return faults;
        }
        finally
        {
            Localization.CurrentLocale = shown;
        }
    }
}
