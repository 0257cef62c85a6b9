/*
 * Turns the command line into one game run and its exit code: 2 for unreadable options, 1 when the
 * display or backend fails.
 */
using Brimhold;
using Brimhold.Desktop;

if (args is ["--help" or "-h"])
{
    Console.WriteLine($"Options: {LaunchOptions.Usage}");
    return 0;
}

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

try
{
    return DesktopGame.Run(options);
}
catch (Exception error) when (error is DisplayException or BackendStartException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
