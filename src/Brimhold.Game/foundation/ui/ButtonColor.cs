namespace Brimhold;

/// <summary>The skins of the kit's buttons.</summary>
public enum ButtonColor
{
    Blue,
    Green,
    Orange,
    Red,
    Yellow,
    LightBlue,
    Gray,
    DarkBlue,
    Teal,
}
