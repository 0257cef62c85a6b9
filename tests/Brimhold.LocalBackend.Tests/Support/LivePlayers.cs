namespace Brimhold.Tests;

/// <summary>A backend of a test's own and the live players that the test makes on it, all ended with it.</summary>
public sealed class LivePlayers : IDisposable
{
    private readonly List<LivePlayer> _made = [];

    public TestBackend Backend { get; } = new();

    /// <summary>A new player with an account, who connects to the live channels as the test asks.</summary>
    public LivePlayer New()
    {
        var player = new LivePlayer(Backend);
        _made.Add(player);
        return player;
    }

    public void Dispose()
    {
        _made.ForEach(player => player.Dispose());
        Backend.Dispose();
    }
}
