namespace Brimhold.Engine;

/// <summary>The running world: one tree of nodes, one current scene and the frame loop. A host starts it and calls <see cref="Frame"/>.</summary>
public static class Stage
{
    private static (string Name, Func<Node> Build)? _nextScene;
    private static Node? _scene;

    /// <summary>Raised with the scene's name after all its created and enabled calls and before its starts.</summary>
    public static event Action<string>? SceneLoaded;

    public static event Action<bool>? FocusChanged;

    /// <summary>Children of the root outlive every scene.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The current scene's node. What is added here dies with the scene.</summary>
    public static Node Scene => _scene ??= Root.Add(new Node("Scene"));

    public static string SceneName { get; private set; } = "";
    public static IPlatform Platform { get; private set; } = new WindowlessPlatform();
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Reads the art and the typeface; null in a program that draws nothing.</summary>
    public static IArtReader? ArtReader { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host leaves its loop and ends with this code.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Starts from nothing, on the calling thread.</summary>
    public static void Start(IClock clock, IPlatform? platform = null)
    {
        Time.Reset(clock);
        Platform = platform ?? new WindowlessPlatform();
        MainThread.Install();
    }

    /// <summary>Destroys everything and forgets all static state, so that the stage can be started again.</summary>
    public static void Stop()
    {
        _scene?.DestroyNow();
        Root.DestroyNow();
        (Root, _scene, _nextScene, SceneName) = (Node.CreateRoot(), null, null, "");
        (SceneLoaded, FocusChanged, ExitCode) = (null, null, null);
        Scheduler.Reset();
        Routine.Reset();
        Input.Reset();
        Camera.Reset();
        MainThread.Reset();
        ProcessState.Reset();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    /// <summary>Replaces the scene at the start of the next frame. The last request before then wins.</summary>
    public static void LoadScene(string name, Func<Node> build) => _nextScene = (name, build);

    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    public static void SetFocus(bool focused) =>
        EngineLog.Guard(focused, static focused => FocusChanged?.Invoke(focused));

    /// <summary>Runs one frame, and as many fixed steps as the clock has made due.</summary>
    public static void Frame()
    {
        MainThread.Install();
        Time.BeginFrame();
        if (_nextScene is { } next)
            EngineLog.Guard(next, static next => SwapScene(next.Name, next.Build));
        Scheduler.RunStarts();
        MainThread.Pump();

        while (Time.TryTakeFixedStep())
        {
            Scheduler.RunStarts();
            Scheduler.RunFixedStep();
        }

        Input.BeginFrame();
        Scheduler.RunStarts();
        Scheduler.RunFrame();
        Routine.ResumeAll(atFrameEnd: false);
        Scheduler.RunLateFrame();
        Routine.ResumeAll(atFrameEnd: true);
        Scheduler.RunDestructions();
    }

    private static void SwapScene(string name, Func<Node> build)
    {
        _nextScene = null;
        _scene?.DestroyNow();
        _scene = null;
        SceneName = name;
        Camera.Reset();
        Scene.Add(build());
        SceneLoaded?.Invoke(name);
    }
}
