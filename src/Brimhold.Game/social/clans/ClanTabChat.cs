namespace Brimhold.Clans;

/// <summary>The chat sub-tab: the feed in its scroll view, above the footer that writes into it.</summary>
public sealed class ClanTabChat : View
{
    public ClanChatFooter Footer { get; private set; } = null!;
    public ClanTabChatContent Content { get; private set; } = null!;
    public ScrollView ScrollRect { get; private set; } = null!;

    protected override Node Layout()
    {
        Footer = new ClanChatFooter();
        Content = new ClanTabChatContent();
        ScrollRect = new ScrollView(Content.Node) { Holds = ScrollEnd.End };
        return Ui.Column(0, ScrollRect.Node.Named("Feed").Grow(), Footer.Node).Fill();
    }
}
