namespace Brimhold.Clans;

/// <summary>One tab of a member's clans footer. The chosen one rises out of the bar, with a larger icon.</summary>
public sealed class ClansFooterTab(ClanTabType clanTab, string icon, Action<ClanTabType> clicked) : View
{
    public const float Height = 150;
    private const float Rise = 24;

    private static readonly ShapeStyle ActiveStyle = Theme.Button(ButtonColor.Orange);
    private static readonly ShapeStyle InactiveStyle = new(Color.Clear);

    private Shape _background = null!;
    private Node _iconRect = null!;
    private Node _textRect = null!;

    public ClanTabType ClanTab => clanTab;
    public bool IsActive { get; private set; }

    public void ClanTabChanged(ClanTabType activeTab)
    {
        IsActive = clanTab == activeTab;
        _background.Style = IsActive ? ActiveStyle : InactiveStyle;
        _background.Node.Margin(top: IsActive ? -Rise : 0);
        _iconRect.Size(IsActive ? 125 : 100).At(Anchor.Top, 0, IsActive ? Rise - 8 : -6);
        _textRect.At(Anchor.Bottom, 0, IsActive ? 8 : 4);
        _textRect.Get<Label>().Color = IsActive ? Color.White : Theme.Lilac;
    }

    public void Clicked() => clicked(clanTab);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(InactiveStyle).Expose(out _background).Fill(),
                Ui.Image($"icons/{icon}").As(out _iconRect),
                Ui.Label($"clans_tab_{clanTab}".ToLowerInvariant(), TextStyle.Heading.Sized(TextSize.Body))
                    .As(out _textRect)
                    .Size(300, 46)
            )
            .Named($"{clanTab}Tab")
            .Grow()
            .Height(Height)
            .With(new Button { OnClick = Clicked, DoNotAnimate = true });

    protected override void OnCreated() => ClanTabChanged(ClanTabType.None);
}
