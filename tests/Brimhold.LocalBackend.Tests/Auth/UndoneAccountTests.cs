namespace Brimhold.Tests;

/// <summary>
/// An account whose transaction fails after it was made, in this process, where a transaction can be made to fail.
/// </summary>
public sealed class UndoneAccountTests : IDisposable
{
    /// <summary>A block of its own, since the accounts made by each block are counted for the whole process.</summary>
    private const string Block = "block 10.40.0.0/24";

    private readonly InProcessBackend _backend = new();

    public UndoneAccountTests() => _backend.Configure(settings => settings with { NewAccountsPerBlockHour = 1 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void An_identity_whose_account_was_undone_still_counts_for_the_account_made_for_it_next()
    {
        IdentityLogin? identity = null;
        _backend.Backend.Run(work =>
        {
            identity = IdentityStandIn.FindOrRegister(work, Guid.NewGuid().ToString());
            NewAccount.CountIdentity(work, identity, Block);
        });
        Assert.Throws<IOException>(() =>
            _backend.Backend.Run(work =>
            {
                NewAccount.FindOrCreate(work, identity!, TimeSpan.Zero, Block);
                throw new IOException("The disk is full.");
            })
        );

        _backend.Backend.Run(work => NewAccount.FindOrCreate(work, identity!, TimeSpan.Zero, Block));
    }
}
