namespace Brimhold.Clans;

/// <summary>What a member writes into the clan's chat.</summary>
public sealed class ClanChatFooter : View
{
    protected override Node Layout() => Ui.Stack();
}
