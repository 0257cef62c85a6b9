namespace Brimhold.Puppet;

/// <summary>The three processes of one match.</summary>
public sealed record NetMatch(PuppetProcess First, PuppetProcess Second, ServerWatch Server)
{
    /// <summary>Some peer has noticed a difference, or the two players' digests differ.</summary>
    public bool IsDesynced =>
        First.Status.IsDesynced
        || Second.Status.IsDesynced
        || Server.Log.Contains("Client desync detected")
        || !First.Status.Digests.SequenceEqual(Second.Status.Digests);

    /// <summary>What any of the three has logged as an error, but for commands that the rules refused.</summary>
    public IEnumerable<string> Errors => [.. First.Status.Errors, .. Second.Status.Errors, .. Server.Errors];

    public void Play(int seed, bool staged = false)
    {
        var order = staged ? Order.PlayStaged : Order.Play;
        First.Tell(order, seed * 2);
        Second.Tell(order, seed * 2 + 1);
    }

    public Task Until(Func<PuppetStatus, bool> condition, double seconds = 90) =>
        Task.WhenAll(First.Until(condition, seconds), Second.Until(condition, seconds));

    /// <summary>The first player gives up.</summary>
    public Task EndBySurrender()
    {
        First.Tell(Order.Surrender);
        return UntilPaid();
    }

    /// <summary>Until both are at the end screen with the server's result.</summary>
    public Task UntilPaid(double seconds = 90) =>
        Until(status => status is { IsEnded: true, HasRewards: true }, seconds);
}
