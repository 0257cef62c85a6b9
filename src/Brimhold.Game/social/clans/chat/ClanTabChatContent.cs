namespace Brimhold.Clans;

/// <summary>The clan's chat feed.</summary>
public sealed class ClanTabChatContent : View
{
    protected override Node Layout() => Ui.Column(0);
}
