namespace Brimhold.LocalBackend;

/// <summary>One transaction's view of the backend. Accounts that it changes are saved when it ends.</summary>
public sealed class Work
{
    private readonly Backend _backend;
    private readonly List<Action> _afterCommit = [];
    private readonly List<Action> _ifUndone = [];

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

    /// <summary>
    /// Runs if the transaction is undone, to take back what it changed in memory beside the database, which is undone
    /// with it.
    /// </summary>
    public void IfUndone(Action action) => _ifUndone.Add(action);

    internal void Committed()
    {
        foreach (var action in _afterCommit)
            action();
    }

    internal void Undone()
    {
        foreach (var action in _ifUndone)
            action();
    }
}
