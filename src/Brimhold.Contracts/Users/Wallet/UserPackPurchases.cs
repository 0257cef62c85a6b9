/*
 * Records pack purchases as plain values in two forms: the general packs have only a date, while
 * the stadium packs, numbered 2 to 13, have a flag and a date. Nothing here computes or checks
 * them.
 */
namespace Brimhold.Users;

/// <summary>When the player last bought each pack.</summary>
public sealed class UserPackPurchases
{
    public int Id { get; set; }
    public int UserId { get; set; }
    /// <summary>
    /// Null means that no purchase date is stored. With one date per pack, a later purchase
    /// overwrites the earlier one.
    /// </summary>
    public DateTime? AdvantagePack { get; set; }
    public DateTime? PowerPack { get; set; }
    public DateTime? UnlockPack { get; set; }
    public DateTime? HeroicPack { get; set; }
    public DateTime? ChampionsPack { get; set; }
    public DateTime? DominationPack { get; set; }
    /// <summary>
    /// The flag and the date are independent: setting one leaves the other as it was, so code that
    /// records a purchase has to write both.
    /// </summary>
    public bool Stadium2PackPurchased { get; set; }
    public DateTime? Stadium2PackDate { get; set; }
    public bool Stadium3PackPurchased { get; set; }
    public DateTime? Stadium3PackDate { get; set; }
    public bool Stadium4PackPurchased { get; set; }
    public DateTime? Stadium4PackDate { get; set; }
    public bool Stadium5PackPurchased { get; set; }
    public DateTime? Stadium5PackDate { get; set; }
    public bool Stadium6PackPurchased { get; set; }
    public DateTime? Stadium6PackDate { get; set; }
    public bool Stadium7PackPurchased { get; set; }
    public DateTime? Stadium7PackDate { get; set; }
    public bool Stadium8PackPurchased { get; set; }
    public DateTime? Stadium8PackDate { get; set; }
    public bool Stadium9PackPurchased { get; set; }
    public DateTime? Stadium9PackDate { get; set; }
    public bool Stadium10PackPurchased { get; set; }
    public DateTime? Stadium10PackDate { get; set; }
    public bool Stadium11PackPurchased { get; set; }
    public DateTime? Stadium11PackDate { get; set; }
    public bool Stadium12PackPurchased { get; set; }
    public DateTime? Stadium12PackDate { get; set; }
    public bool Stadium13PackPurchased { get; set; }
    public DateTime? Stadium13PackDate { get; set; }
}
