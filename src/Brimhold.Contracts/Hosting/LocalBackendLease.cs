using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Brimhold;

/// <summary>
/// A game's hold on the local backend. A backend that was started through a lease ends by itself once
/// no lease is left. The hold is a shared file lock, so a game that crashes lets go too.
/// </summary>
public sealed class LocalBackendLease : IDisposable
{
    /// <summary>The argument that tells the backend to end with the last lease.</summary>
    public const string LeasedArgument = "--leased";

    /// <summary>How the backend exits when another program listens on its port.</summary>
    public const int PortTakenExitCode = 3;

    private const int PortsTried = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Installation _installation;
    private readonly FileStream _hold;

    private LocalBackendLease(Installation installation)
    {
        _installation = installation;
        // A backend that is ending keeps the file locked until it is gone, so this waits for it.
        _hold = Lock(installation.LeaseFile, FileAccess.Read, FileShare.Read);
    }

    /// <summary>The backend's process if this lease started it, or null if it joined a running one.</summary>
    public Process? StartedProcess { get; private set; }

    /// <summary>The installation whose backend this lease holds.</summary>
    public Installation Installation => _installation;

    /// <summary>Joins the installation's backend, or starts it, and blocks until it answers.</summary>
    /// <exception cref="BackendStartException">The backend cannot run.</exception>
    public static LocalBackendLease Acquire(Installation installation)
    {
        var lease = new LocalBackendLease(installation);
        try
        {
            lease.EnsureRunning();
            return lease;
        }
        catch
        {
            lease.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Like <see cref="Acquire"/>, for an installation of its own whose port was merely found free: another program may
    /// take such a port before the backend listens on it, and then the backend starts on another. The lease's
    /// <see cref="Installation"/> names the port that it got.
    /// </summary>
    /// <exception cref="BackendStartException">The backend cannot run.</exception>
    public static LocalBackendLease AcquireOnFreePort(Installation installation)
    {
        for (var tried = 1; ; tried++)
        {
            try
            {
                return Acquire(installation);
            }
            catch (BackendStartException e) when (e.IsPortTaken && tried < PortsTried)
            {
                installation = installation with { Port = Installation.FreePort() };
            }
        }
    }

    /// <summary>Starts the backend again if it has stopped.</summary>
    /// <exception cref="BackendStartException">The backend cannot run.</exception>
    public void EnsureRunning()
    {
        using var onlyStarter = Lock(_installation.LeaseFile + "-start", FileAccess.ReadWrite, FileShare.None);
        if (!Answers())
            StartedProcess = Start();
    }

    public void Dispose() => _hold.Dispose();

    [SuppressMessage("ApiDesign", "RS0030", Justification = "It waits for another process, in real time.")]
    private static FileStream Lock(string path, FileAccess access, FileShare share)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                return new FileStream(path, FileMode.OpenOrCreate, access, share);
            }
            catch (IOException) when (File.Exists(path) && waited.Elapsed < Patience)
            {
                Thread.Sleep(20);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new BackendStartException($"The local backend's folder cannot be used: {e.Message}");
            }
        }
    }

    /// <summary>Whether the port is served by this installation's backend rather than by a stranger.</summary>
    private bool Answers()
    {
        var host = new Uri(_installation.BackendUrl).Host;
        try
        {
            using var client = new TcpClient(host, _installation.Port) { ReceiveTimeout = 5000 };
            using var tls = new SslStream(
                client.GetStream(),
                leaveInnerStreamOpen: false,
                (_, certificate, _, errors) => _installation.Trusts(certificate, errors)
            );
            tls.AuthenticateAsClient(host);
            return true;
        }
        catch (Exception e) when (e is SocketException or IOException or AuthenticationException)
        {
            return false;
        }
    }

    private Process Start()
    {
        if (!File.Exists(Companion.LocalBackend))
            throw new BackendStartException($"The local backend is missing: {Companion.LocalBackend}");
        var info = Companion.StartInfo(Companion.LocalBackend, _installation);
        info.ArgumentList.Add(LeasedArgument);
        var process = Process.Start(info)!;

        // Its first line of output says that it listens; a backend that fails writes only to standard error.
        using var watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        if (process.StandardOutput.ReadLine() is not null)
            return process;
        var reason = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        var isPortTaken = process.ExitCode == PortTakenExitCode;
        process.Dispose();
        throw new BackendStartException(reason.Length > 0 ? reason : "The local backend did not start.", isPortTaken);
    }
}
