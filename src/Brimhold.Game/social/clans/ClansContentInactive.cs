namespace Brimhold.Clans;

/// <summary>The clans tab of a player without a clan.</summary>
public sealed class ClansContentInactive : View
{
    public void Reset() { }

    protected override Node Layout() => Ui.Stack().Fill();
}
