namespace Brimhold.Clans;

/// <summary>The shape of a crest's shield. Clans store none, and every crest is drawn with <see cref="One"/>.</summary>
public enum ClanCrestShield
{
    None,
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
}
