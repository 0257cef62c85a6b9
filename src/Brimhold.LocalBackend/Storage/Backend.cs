using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>What lasts as long as the backend, and the one door through which anything is read or changed.</summary>
/// <param name="clock">
/// What everything that lives in memory is timed by, such as tickets, password turns and live allowances: a clock that
/// only goes forward, which neither <see cref="BackendSettings.ClockOffset"/> nor a stepped system clock moves.
/// </param>
public sealed class Backend(
    Installation installation,
    SettingsFile settings,
    DesignData design,
    Database database,
    TimeProvider clock
)
{
    private readonly Lock _turn = new();
    private readonly ErrorLog _errors = ReportingTo(settings, Path.Combine(installation.BackendFolder, "errors.log"));

    /// <summary>The address is taken at start, and an edit afterwards does not close what is already open.</summary>
    private readonly bool _startedOpen = IsOpenToOthers(settings.Current);

    /// <summary>Drawn from only inside a transaction, so one at a time.</summary>
    private readonly Random _chance = ChanceFor(settings.Current);

    public Installation Installation => installation;
    public BackendSettings Settings => settings.Current;
    public DesignData Design => design;
    public Database Database => database;

    /// <summary>The texts of the game as built, in which refusals are answered.</summary>
    public Phrasebook Phrasebook { get; } = new(new(Path.Combine(AppContext.BaseDirectory, "content", "text")));

    /// <summary>What the deals, chests and bots are drawn from: unseeded unless the settings seed it.</summary>
    public Random Chance => _chance;

    /// <summary>Takes over an edit of the settings as a request comes, outside the lock.</summary>
    public void TakeSettingsEdit() => settings.TakeEdit();

    /// <summary>The time of the players' calendar: days, seasons and adverts, which <c>ClockOffset</c> moves.</summary>
    public DateTime Now => DateTime.UtcNow + Settings.ClockOffset;

    /// <summary>The clock that only goes forward (see the constructor).</summary>
    public TimeProvider Clock => clock;

    public bool DeveloperMatchesPay => Settings.DeveloperMatchesPay ?? !(_startedOpen || IsOpenToOthers(Settings));

    /// <summary>Runs something that touches only memory, between two transactions.</summary>
    public void Exclusively(Action action)
    {
        try
        {
            lock (_turn)
                action();
        }
        finally
        {
            WriteErrorsOutsideTurn();
        }
    }

    /// <summary>
    /// Runs one transaction: all of it is stored, or, if it throws, none, and what it changed in memory is taken back
    /// as it said (<see cref="Work.IfUndone"/>). They run one at a time.
    /// </summary>
    public void Run(Action<Work> action)
    {
        try
        {
            lock (_turn)
            {
                using var transaction = database.Begin();
                var work = new Work(this, database);
                try
                {
                    action(work);
                    work.Accounts.SaveChanges();
                    transaction.Commit();
                }
                catch
                {
                    work.Undone();
                    throw;
                }
                work.Committed();
            }
        }
        finally
        {
            WriteErrorsOutsideTurn();
        }
    }

    /// <summary>
    /// Reads what the last transaction stored, outside the lock and on a connection that cannot write, so that a slow
    /// read holds nobody up. It must not read a whole account, which brings the account up to date, nor the live hub.
    /// </summary>
    public T Read<T>(Func<Work, T> read)
    {
        using var reading = database.Reading();
        // One snapshot for all that it reads.
        using var transaction = reading.Begin();
        return read(new Work(this, reading));
    }

    /// <summary>The file of errors, in which a bad edit of the settings is described as it is found.</summary>
    private static ErrorLog ReportingTo(SettingsFile settings, string path)
    {
        var errors = new ErrorLog(path);
        // The settings are read outside the lock, so the line is written at once.
        settings.Problem += problem =>
        {
            errors.Add(problem);
            errors.Write();
        };
        return errors;
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The one source of the backend's chance.")]
    private static Random ChanceFor(BackendSettings settings) =>
        settings.ChanceSeed is { } seed && !IsOpenToOthers(settings) ? new Random(seed) : Random.Shared;

    private static bool IsOpenToOthers(BackendSettings settings) =>
        !IPAddress.IsLoopback(IPAddress.Parse(settings.ListenAddress));

    /// <summary>
    /// Writes the message to the file of errors, at once outside a transaction, and inside one as soon as it has ended,
    /// so that the disk holds up nobody else.
    /// </summary>
    public void LogError(string message)
    {
        _errors.Add(message);
        WriteErrorsOutsideTurn();
    }

    private void WriteErrorsOutsideTurn()
    {
        if (!_turn.IsHeldByCurrentThread)
            _errors.Write();
    }
}
