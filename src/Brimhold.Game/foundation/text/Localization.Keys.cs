/*
 * Builds keys from a fixed prefix and an id and looks them up in the current locale.
 * Localization.Get logs a missing key and returns "N/A". FormatKey lowers the finished key and
 * turns spaces into hyphens, so an id may arrive with capitals.
 */
namespace Brimhold;

// The families of keys.
public static partial class Localization
{
    public static class Info
    {
        public static string General => Get("general_info");
        public static string Oops => Get("gameplay_emote_oops");
    }

    public static class Cards
    {
        /// <summary>
        /// The key holds the card's number, not its name, so renumbering CardId would detach its
        /// texts.
        /// </summary>
        public static string GetName(CardId card) => Get($"card_{(short)card}_name");

        public static string GetDescription(CardId card) => Get($"card_{(short)card}_description");

        /// <summary>Null for a card that has none.</summary>
        public static string? GetTerms(CardId card) => Find($"card_{(short)card}_terms");

        public static class Rarity
        {
            /// <summary>
            /// Qualified, because a bare Get here would be this method calling itself without end.
            /// </summary>
            public static string Get(string rarity) => Localization.Get($"card_rarity_{rarity}");
        }
    }

    public static class CardAttributes
    {
        public static string Get(string attribute) => Localization.Get($"card_attribute_{attribute}");
    }

    public static class Clans
    {
        public static string GetRole(string role) => Get($"clan_role_{role}");

        public static string GetRole(ClanRole role) => GetRole(role.ToString());
    }

    public static class Chests
    {
        /// <summary>
        /// "Gold Chest" gives shop_chest_gold.
        /// </summary>
        public static string GetName(string chestName) => Get($"shop_chest_{chestName.Replace(" Chest", "")}");
    }

    public static class TrophyRoad
    {
        private const int Stadiums = TrophyRoadStadium.StadiumCount;

        public static string GetName(int stop) => Get($"trophy_road_{KindOf(stop)}_{NumberOf(stop)}");

        public static string GetNumber(int stop) => Get($"trophy_road_{KindOf(stop)}", ("number", NumberOf(stop)));

        private static string KindOf(int stop) => stop > Stadiums ? "league" : "stadium";

        /// <summary>
        /// Leagues count from 1 again: stop Stadiums + 1 is league 1.
        /// </summary>
        private static int NumberOf(int stop) => stop > Stadiums ? stop - Stadiums : stop;
    }
}
