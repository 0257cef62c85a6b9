/*
 * Maps rarity names to hex texts for markup and to colours for tints, with the constants as the
 * single source.
 */
namespace Brimhold;

/// <summary>The colour of each rarity. Rarity names are compared exactly.</summary>
public static class RarityColors
{
    public const string Common = "#929496";
    public const string Rare = "#00A9FF";
    public const string Epic = "#9165E7";
    public const string Legendary = "#F5882C";

    /// <summary>
    /// Each constant's name is also the accepted text, so renaming one changes which rarity
    /// matches.
    /// </summary>
    public static string GetHex(string rarity) =>
        rarity switch
        {
            nameof(Common) => Common,
            nameof(Rare) => Rare,
            nameof(Epic) => Epic,
            nameof(Legendary) => Legendary,
            _ => "",
        };

    public static Color GetColor(string rarity) => Colors.GetColor(GetHex(rarity));

    /// <summary>
    /// Goes 40% of the way to white: Common's red of 146 becomes about 190.
    /// </summary>
    public static Color GetLightColor(string rarity) => Color.Lerp(GetColor(rarity), Color.White, 0.4f);
}
