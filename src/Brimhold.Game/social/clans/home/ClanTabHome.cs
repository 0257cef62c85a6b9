namespace Brimhold.Clans;

/// <summary>The clan's home, which a member sees first.</summary>
public sealed class ClanTabHome : View
{
    protected override Node Layout() => Ui.Stack().Fill();
}
