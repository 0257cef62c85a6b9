/*
 * Runs the backend and turns a start, format, file or permission failure into its message on
 * standard error and a nonzero exit code.
 */
using Brimhold;
using Brimhold.LocalBackend;

try
{
    NativeHeap.UseFewArenas();
    await BackendHost.Run(Installation.Current, isLeased: args.Contains(LocalBackendLease.LeasedArgument));
    return 0;
}
catch (Exception e) when (e is BackendStartException or FormatException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return e is BackendStartException { IsPortTaken: true } ? LocalBackendLease.PortTakenExitCode : 1;
}
