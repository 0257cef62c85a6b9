namespace Brimhold.Clans;

/// <summary>What one crest shows.</summary>
public sealed record ClanCrestOptions(
    ClanCrestShield Shield,
    ClanCrestBackgroundColor BackgroundColor,
    ClanCrestInsignia Insignia
)
{
    /// <summary>The crest of a clan, on the shield that every crest has.</summary>
    public static ClanCrestOptions Of(Clan clan) =>
        new(ClanCrestShield.One, clan.CrestBackgroundColor, clan.CrestInsignia);
}
