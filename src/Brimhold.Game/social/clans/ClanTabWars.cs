namespace Brimhold.Clans;

/// <summary>The place of clan wars, which are not offered: its footer tab only says that they are coming.</summary>
public sealed class ClanTabWars : View
{
    protected override Node Layout() => Ui.Stack().Fill();
}
