/*
 * Names the crest fields; the values count up from None at 0, so inserting or moving a member
 * renumbers those behind it.
 */
namespace Brimhold.Clans;

/// <summary>The field of a clan's crest.</summary>
public enum ClanCrestBackgroundColor
{
    None,
    Blue,
    BlueRed,
    DarkBlue,
    DarkRed,
    Gray,
    Green,
    GreenRed,
    LightBlue,
    LightBlueDarkBlue,
    LightPurpleDarkPurple,
    LightGray,
    LightGreen,
    LightPurple,
    Magenta,
    MagentaBurgundy,
    Mint,
    Ochre,
    Orange,
    OrangeBlue,
    OrangeRed,
    Purple,
    Red,
    Violet,
    Yellow,
}
