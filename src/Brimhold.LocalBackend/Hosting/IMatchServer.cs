using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>A launched match server. Disposing of it ends it.</summary>
public interface IMatchServer : IDisposable
{
    /// <summary>Where its players find it. Its port is its own choice, which it names when it is ready.</summary>
    IPAddress Address { get; }
    bool HasEnded { get; }
}
