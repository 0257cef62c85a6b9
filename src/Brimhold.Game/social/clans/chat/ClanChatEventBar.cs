namespace Brimhold.Clans;

/// <summary>A line across the chat that tells what happened to a member, in the colour of its kind.</summary>
public sealed class ClanChatEventBar : View
{
    private static readonly ShapeStyle BlueBar = Bar(0x3F6FD8);
    private static readonly ShapeStyle GreenBar = Bar(0x2F9A48);
    private static readonly ShapeStyle RedBar = Bar(0xC7434A);
    private static readonly ShapeStyle OrangeBar = Bar(0xD9792A);
    private static readonly ShapeStyle DarkRedBar = Bar(0x8C1F2C);

    private Shape _barImage = null!;
    private Label _text = null!;

    public ClanChatEvent? Event { get; private set; }

    public void Setup(ClanChatEvent clanEvent)
    {
        Event = clanEvent;
        // A name is the player's own text, which must never act as markup.
        var name = Markup.Escape(clanEvent.TargetUsername);
        // The role comes as the bare name of the rank, which the lookup turns into its key.
        var role = clanEvent.Data is { } data ? Localization.Clans.GetRole(data) : "";
        var shown = clanEvent.EventType switch
        {
            ClanChatEventType.PlayerJoined => (
                BlueBar,
                Localization.Get("clans_chat_event_player_joined", ("name", name))
            ),
            ClanChatEventType.PlayerLeft => (RedBar, Localization.Get("clans_chat_event_player_left", ("name", name))),
            ClanChatEventType.PlayerPromoted => (
                GreenBar,
                Localization.Get("clans_chat_event_player_promoted", ("name", name), ("role", role))
            ),
            ClanChatEventType.PlayerDemoted => (
                OrangeBar,
                Localization.Get("clans_chat_event_player_demoted", ("name", name), ("role", role))
            ),
            ClanChatEventType.PlayerKicked => (
                DarkRedBar,
                Localization.Get("clans_chat_event_player_kicked", ("name", name))
            ),
            _ => ((ShapeStyle, string)?)null,
        };
        if (shown is var (bar, text))
            (_barImage.Style, _text.Text) = (bar, text);
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Label(out _text, TextStyle.Small.Wrapped).Named("Text"))
            .With(_barImage = new Shape(BlueBar))
            .Pad(Theme.Gap, 12)
            .MinSize(0, 72);

    private static ShapeStyle Bar(int color) => Theme.Outlined(Color.Rgb(color), 999) with { OutlineWidth = 4 };
}
