namespace Brimhold;

/// <summary>A button of the footer. The active one is wider, rises out of the bar and shows its name.</summary>
public sealed class MainMenuTab(MainMenuType type, string icon, Action clicked) : View
{
    /// <summary>Of the footer, without the rise of the active tab.</summary>
    public const float Height = 210;

    /// <summary>Any wider, and a tab would outgrow the highlight that a guide puts on it.</summary>
    public const float WidestRow = 1160;

    private const float ActiveShare = 1.28f;
    private const float Rise = 44;

    /// <summary>A tab that is not chosen, here and in the footers of the pages.</summary>
    public static readonly ShapeStyle Resting = Theme.Outlined(Color.Rgb(0x352B78), 32) with { Gloss = 0.06f };

    private Shape _background = null!;
    private Node _icon = null!;
    private Node _name = null!;
    private Button _button = null!;
    private float _raised;

    public void TabSwitched(MainMenuType activeType)
    {
        var isActive = type == activeType;
        _background.Style = isActive ? Theme.Button(ButtonColor.Blue) : Resting;
        _button.ClickDisabled = _name.Active = isActive;

        var from = _raised;
        StopAllRoutines();
        StartRoutine(Tween.Over(0.18f, Ease.Out, t => Raise(float.Lerp(from, isActive ? 1 : 0, t))));
    }

    protected override Node Layout() =>
        Ui.Stack(
                // It runs off the screen, so that only its upper corners show.
                Ui.Panel(Resting).Expose(out _background).Fill().Margin(bottom: -60),
                Ui.Icon(icon, 128).As(out _icon).At(Anchor.Center),
                Ui.Label($"main_menu_tab_{type}", TextStyle.Heading)
                    .As(out _name)
                    .Size(230, 60)
                    .At(Anchor.Bottom, 0, 18)
                    .Hidden()
            )
            .Named($"{type}Tab")
            .Pivot(new Vector2(0.5f, 0.4f))
            .Grow()
            .With(_button = new Button { OnClick = clicked, DoNotAnimate = true });

    private void Raise(float amount)
    {
        _raised = amount;
        Node.Grow(float.Lerp(1, ActiveShare, amount));
        _background.Node.Margin(top: -Rise * amount, bottom: -60);
        _icon.Moved(0, 54 * amount).Scaled(float.Lerp(1, 1.25f, amount));
    }
}
