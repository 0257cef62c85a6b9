namespace Brimhold;

/// <summary>
/// Redraws its node when it is shown and on each of the events. A reload replaces every part of the account, so it then
/// moves over to the new parts and redraws too.
/// </summary>
public sealed class AccountWatcher(Action redraw, params AccountEvent[] events) : Component
{
    private User? _account;

    /// <summary>False for what acts on the events alone: it is then not called when shown or after a reload.</summary>
    public bool RedrawsWhenShown { get; init; } = true;

    protected override void OnEnabled()
    {
        Player.UserDataRefreshed += FollowHeldAccount;
        FollowHeldAccount();
    }

    protected override void OnDisabled()
    {
        Player.UserDataRefreshed -= FollowHeldAccount;
        LetGo();
    }

    private void FollowHeldAccount()
    {
        LetGo();
        _account = Player.Data;
        foreach (var change in events)
            change.Add(_account, redraw);
        if (RedrawsWhenShown)
            redraw();
    }

    private void LetGo()
    {
        if (_account is null)
            return;
        foreach (var change in events)
            change.Remove(_account, redraw);
        _account = null;
    }
}
