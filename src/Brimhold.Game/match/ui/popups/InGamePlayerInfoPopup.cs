namespace Brimhold;

/// <summary>The profile and the deck of one side's player, next to that side's bar.</summary>
public sealed class InGamePlayerInfoPopup(ZoneSide side) : InGamePopup
{
    private readonly MatchDetailsUI _details = new(side);

    public void Open()
    {
        _details.Setup(GameAssets.GameManager.GetZoneBySide(side).UserDeckDetails);
        Show();
    }

    protected override Node Sheet() =>
        side == ZoneSide.Player
            ? Ui.Stack(_details.Node).At(Anchor.Bottom, 0, 490)
            : Ui.Stack(_details.Node).At(Anchor.Top, 0, -310);
}
