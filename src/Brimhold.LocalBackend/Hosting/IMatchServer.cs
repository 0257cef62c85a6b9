using System.Net;

namespace Brimhold.LocalBackend;

/// <summary>A launched match server. Disposing of it ends it.</summary>
public interface IMatchServer : IDisposable
{
    IPEndPoint EndPoint { get; }
    bool HasEnded { get; }
}
