using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>The settings file, which may be edited while the backend runs.</summary>
public sealed class SettingsFile
{
    private readonly string _path;
    private readonly Lock _reading = new();
    private string _text = "{}";

    public SettingsFile(string path)
    {
        _path = path;
        if (Refresh() is { } problem)
            throw new BackendStartException(problem);
    }

    public BackendSettings Current { get; private set; } = new();

    /// <summary>
    /// Takes over an edit. A bad one leaves the settings as they were, and is described once. It may be called from
    /// any thread.
    /// </summary>
    public string? Refresh()
    {
        lock (_reading)
            return Read();
    }

    private string? Read()
    {
        try
        {
            var text = File.Exists(_path) ? File.ReadAllText(_path) : "{}";
            if (text == _text)
                return null;
            _text = text;
            var settings = StrictJson.ReadAuthored<BackendSettings>(text);
            if (
                !IPAddress.TryParse(settings.ListenAddress, out var address)
                || address.AddressFamily != AddressFamily.InterNetwork
                || address.Equals(IPAddress.Any)
            )
                return $"{_path}: ListenAddress must be one IPv4 address of this machine.";
            Current = settings;
            return null;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return $"{_path}: {e.Message}";
        }
    }
}
