namespace Brimhold.LocalBackend;

/// <summary>One transaction's view of the backend. Accounts that it changes are saved when it ends.</summary>
public sealed class Work
{
    private readonly Backend _backend;
    private readonly List<Action> _afterCommit = [];

    public Work(Backend backend, Database database)
    {
        _backend = backend;
        Db = database;
        Now = backend.Now;
        Accounts = new AccountStore(this);
    }

    /// <summary>The time, which stands still for the whole transaction.</summary>
    public DateTime Now { get; }

    public AccountStore Accounts { get; }
    public Database Db { get; }
    public DesignData Design => _backend.Design;
    public BackendSettings Settings => _backend.Settings;
    public Random Chance => _backend.Chance;
    public Phrasebook Phrasebook => _backend.Phrasebook;

    /// <summary>A match that a player hosts himself pays its result.</summary>
    public bool DeveloperMatchesPay => _backend.DeveloperMatchesPay;
    public Installation Installation => _backend.Installation;

    /// <summary>Runs once the transaction is stored, as live messages must; never when it is undone.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    internal void Committed()
    {
        foreach (var action in _afterCommit)
            action();
    }
}
