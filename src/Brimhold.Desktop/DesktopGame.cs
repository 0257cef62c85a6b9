using System.Runtime.InteropServices;

namespace Brimhold.Desktop;

/// <summary>One run of the game in a window, from opening it to closing it.</summary>
internal static class DesktopGame
{
    private const string Name = "Brimhold";

    /// <summary>Plays until the window is closed or the game quits, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var isDefaultProfile = options.Profile == new LaunchOptions(options.Installation).Profile;
        using var window = new GameWindow(isDefaultProfile ? Name : $"{Name} ({options.Profile})");
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var backend = options.BackendUrl is null ? StartBackend(options.Installation, window) : null;
        using var audio = new AudioDevice();

        ProcessLog.Attach();
        var sound = audio.Problem is { } problem ? $"without sound ({problem})" : "with sound";
        EngineLog.Write(LogSeverity.Info, $"Drawing {(window.UsesGl ? "through GL" : "in software")}, {sound}.");
        SkiaDrawing.Install();
        GameHost.Start(options, new SystemClock(), window);
        var exitCode = Loop(window);
        GameHost.Stop();
        return exitCode;
    }

    /// <summary>The window shows the empty stage meanwhile, and keeps answering.</summary>
    private static BackendKeeper StartBackend(Installation installation, GameWindow window)
    {
        var starting = Task.Run(() => new BackendKeeper(installation));
        for (var pacer = new FramePacer(); !starting.IsCompleted; pacer.WaitForNextFrame())
        {
            WindowEvents.Pump(window);
            window.Draw();
        }

        return starting.GetAwaiter().GetResult();
    }

    private static int Loop(GameWindow window)
    {
        var pacer = new FramePacer();
        while (Stage.ExitCode is null)
        {
            WindowEvents.Pump(window);
            Stage.Frame();
            window.Draw();
            pacer.WaitForNextFrame();
        }

        return Stage.ExitCode.Value;
    }

    /// <summary>Ctrl+C and a shutdown end the game in the same orderly way as the close button.</summary>
    private static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostClose();
    }
}
