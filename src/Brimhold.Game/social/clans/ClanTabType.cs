namespace Brimhold.Clans;

/// <summary>The views of a member's clans tab, as its footer names them.</summary>
public enum ClanTabType
{
    None,
    Home,
    Chat,
    Wars,
}
