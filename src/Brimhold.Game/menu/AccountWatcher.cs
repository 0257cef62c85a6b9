namespace Brimhold;

/// <summary>
/// Redraws its node when it is shown and on each of the events. A reload replaces every part of the account, and a
/// part may be read again on its own, so it then moves over to the new parts and redraws too. Where no account is held,
/// as in a match opened directly, it follows nothing and only draws.
/// </summary>
public sealed class AccountWatcher(Action redraw, params AccountEvent[] events) : Component
{
    private readonly List<Action> _stops = [];

    /// <summary>False for what acts on the events alone: it is then not called when shown or after a reload.</summary>
    public bool RedrawsWhenShown { get; init; } = true;

    protected override void OnEnabled()
    {
        Player.UserDataRefreshed += FollowHeldAccount;
        Player.PartReplaced += FollowHeldAccount;
        FollowHeldAccount();
    }

    protected override void OnDisabled()
    {
        Player.UserDataRefreshed -= FollowHeldAccount;
        Player.PartReplaced -= FollowHeldAccount;
        LetGo();
    }

    /// <summary>Follows the events as they resolve now, and redraws unless told not to; while hidden it only redraws.</summary>
    public void FollowAgain()
    {
        if (IsRunning)
            FollowHeldAccount();
        else if (RedrawsWhenShown)
            redraw();
    }

    private void FollowHeldAccount()
    {
        LetGo();
        if (Player.Held is { } account)
            foreach (var change in events)
                _stops.Add(change.Follow(account, redraw));
        if (RedrawsWhenShown)
            redraw();
    }

    private void LetGo()
    {
        foreach (var stop in _stops)
            stop();
        _stops.Clear();
    }
}
