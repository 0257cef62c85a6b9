using System.Security.Cryptography;
using System.Text.Json;

namespace Brimhold;

/// <summary>Texts by key in one file, which is replaced whole at every change and so is never half written.</summary>
internal sealed class PreferenceFile
{
    private readonly string? _path;
    private readonly bool _isSecret;
    private readonly Dictionary<string, string> _values;

    /// <summary>A secret file is for its owner alone. Without a path nothing is stored.</summary>
    public PreferenceFile(string? path = null, bool isSecret = false)
    {
        (_path, _isSecret) = (path, isSecret);
        _values = File.Exists(path) ? Load(path) : [];
    }

    /// <summary>The file could not be read when it was opened, and was set aside: its values are gone.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>Null is a missing key; setting it deletes the key.</summary>
    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            if (_path is not null)
                Save(_path);
        }
    }

    private Dictionary<string, string> Load(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (_isSecret && OperatingSystem.IsWindows())
                bytes = ProtectedData.Unprotect(bytes, null, DataProtectionScope.CurrentUser);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or CryptographicException)
        {
            var aside = $"{path}.damaged-{Time.UtcNow:yyyyMMdd-HHmmss}";
            File.Move(path, aside, overwrite: true);
            WasSetAside = true;
            CatLogger.LogWarning(LogCategory.Application, $"Preferences | A damaged file was set aside as {aside}");
            return [];
        }
    }

    private void Save(string path)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (_isSecret)
        {
            if (OperatingSystem.IsWindows())
                bytes = ProtectedData.Protect(bytes, null, DataProtectionScope.CurrentUser);
            else
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            File.Delete(draft);
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The value holds for this run, and the next change tries again.
            CatLogger.LogError(LogCategory.Application, $"Preferences | Could not save: {exception.Message}");
        }
    }
}
