using System.ComponentModel.DataAnnotations;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>
/// The settings file, which may be edited while the backend runs. It is read outside the backend's lock: whenever a
/// request or a connection finds that it has changed, and once a second whatever comes. Every part of the backend reads
/// the one <see cref="Current"/>, so all see an edit at once.
/// </summary>
public sealed class SettingsFile : IDisposable
{
    /// <summary>Told to whoever runs the backend, in its file of errors.</summary>
    private const string ListenAddressFault = "ListenAddress must be one IPv4 address of this machine.";

    private static readonly TimeSpan Rereading = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly Lock _reading = new();
    private readonly Timer _rereading;
    private string _text = "{}";
    private volatile Stamp? _stamp;

    public SettingsFile(string path)
    {
        _path = path;
        if (Read() is { } problem)
            throw new BackendStartException(problem);
        // Catches an edit that left the file's size and time as they were, and keeps what no request asks for fresh.
        _rereading = new Timer(_ => Refresh(), null, Rereading, Rereading);
    }

    /// <summary>What the settings are now. A new one replaces the whole, so a reader never sees half an edit.</summary>
    public BackendSettings Current { get; private set; } = new();

    /// <summary>A bad edit, described once; the settings stay as they were.</summary>
    public event Action<string>? Problem;

    /// <summary>
    /// Takes over an edit if the file's size or time says that there is one: a look that reads nothing. The file system
    /// stamps a write by a clock that moves a few milliseconds at a time, so a file written in the last moments is read
    /// again all the same: a second edit of the same length within that tick would leave its stamp as it was.
    /// </summary>
    public void TakeEdit()
    {
        var now = Stamp.Of(_path);
        if (now != _stamp || now?.IsRecent == true)
            Refresh();
    }

    /// <summary>Reads the file and takes over an edit. It may be called from any thread, but never in a transaction.</summary>
    public void Refresh()
    {
        string? problem;
        lock (_reading)
            problem = Read();
        if (problem is not null)
            Problem?.Invoke(problem);
    }

    public void Dispose() => _rereading?.Dispose();

    private string? Read()
    {
        try
        {
            // Taken before the text, so that an edit made meanwhile is read again.
            _stamp = Stamp.Of(_path);
            var text = File.Exists(_path) ? File.ReadAllText(_path) : "{}";
            if (text == _text)
                return null;
            _text = text;
            var settings = StrictJson.ReadAuthored<BackendSettings>(text, BackendSettings.FormerNames);
            if (Fault(settings) is { } fault)
                return $"{_path}: {fault} The settings stay as they were.";
            Current = settings;
            return null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return $"{_path}: {e.Message} The settings stay as they were.";
        }
    }

    /// <summary>What is wrong with the settings: a value outside its range, or an address that cannot be listened on.</summary>
    private static string? Fault(BackendSettings settings)
    {
        var faults = new List<ValidationResult>();
        if (!Validator.TryValidateObject(settings, new(settings), faults, validateAllProperties: true))
            return string.Join(" ", faults.Select(fault => fault.ErrorMessage));
        return
            !IPAddress.TryParse(settings.ListenAddress, out var address)
            || address.AddressFamily != AddressFamily.InterNetwork
            || address.Equals(IPAddress.Any)
            ? ListenAddressFault
            : null;
    }

    /// <summary>The file's size and the time it was written, or null while there is none.</summary>
    private sealed record Stamp(long Length, DateTime Written)
    {
        public static Stamp? Of(string path)
        {
            var file = new FileInfo(path);
            return file.Exists ? new(file.Length, file.LastWriteTimeUtc) : null;
        }

        public bool IsRecent => DateTime.UtcNow - Written < TimeSpan.FromSeconds(2);
    }
}
