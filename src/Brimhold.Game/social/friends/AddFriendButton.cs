namespace Brimhold;

/// <summary>Asks another player to be a friend.</summary>
public sealed class AddFriendButton : View
{
    public void Setup(int userId) { }

    protected override Node Layout() => Ui.Stack().Hidden();
}
