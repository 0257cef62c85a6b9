using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Brimhold;

/// <summary>
/// One live channel to the backend, kept connected from sign-in on for the whole run. Frames arrive on the socket's
/// thread and are handled in the fixed step, only while the main menu is shown; what comes meanwhile is dropped.
/// It also tells the backend whether the player is free to be challenged. Presence and challenges come alike on both
/// channels and are handled here; each channel handles the rest of its messages itself.
/// </summary>
public abstract class WebSocketClient : Component
{
    private const float RestartSeconds = 1;

    private readonly ConcurrentQueue<string> _messageQueue = new();
    private readonly SharedWebSocketHandler _sharedWebSocketHandler = new();
    private LiveSocket? _ws;
    private int _cachedUserId;
    private string _currentFullWebSocketUrl = "";
    private string _currentLanguage = "";
    private bool _eventsRegistered;
    private PlayerStatus? _status;

    /// <summary>The connection closed, for whatever reason. Raised on the main thread.</summary>
    public event Action? ChannelClosed;

    /// <summary>The channel's name in log lines.</summary>
    protected abstract string WebSocketName { get; }

    /// <summary>The last segment of the channel's address.</summary>
    protected abstract string WebSocketEndpoint { get; }

    public static string WebSocketUrl => API.Variables.CurrentVersionData?.WebSocketUrl ?? "";
    public static int Port => API.Variables.CurrentVersionData?.WebSocketPort ?? 0;
    public string FullWebSocketUrl => $"{WebSocketUrl}:{Port}/{WebSocketEndpoint}";
    public bool IsWsActive => _ws?.State is WebSocketState.Open or WebSocketState.Connecting;
    public bool IsWsOpen => _ws?.State == WebSocketState.Open;

    /// <summary>
    /// A connection is to be made for the current address, or in the language that the player has chosen since, in
    /// which the backend words what it refuses. The splash scenes make none.
    /// </summary>
    public bool NeedsSetup =>
        (
            _ws is null
            || _currentFullWebSocketUrl != FullWebSocketUrl
            || _currentLanguage != Localization.CurrentLocale.Code
        ) && !SceneSwap.IsSplashScreen;

    /// <summary>Sends at once if the channel is open; nothing is kept for later.</summary>
    public bool TrySend(WebSocketCTSType type, object? obj = null)
    {
        if (_ws is not { State: WebSocketState.Open } ws)
            return false;
        var text = Json.Serialize(new WebSocketCTS { Type = type, Obj = obj });
        ws.Send(text);
        CatLogger.Trace(LogCategory.WebSocket, $"Send | {type} | Request {text}");
        return true;
    }

    /// <summary>Tells the backend whether the player may be challenged, if that changed or if forced.</summary>
    public void SetAvailable(bool isAvailable, bool force = false)
    {
        _status ??= new PlayerStatus { UserId = Player.Held?.UserId ?? 0, IsOnline = true };
        if (!force && _status.IsAvailable == isAvailable)
            return;
        _status.IsAvailable = isAvailable;
        TrySend(WebSocketCTSType.StatusChange, _status);
    }

    public void SendStatus() => TrySend(WebSocketCTSType.StatusChange, _status);

    public void RequestAllStatuses() => TrySend(WebSocketCTSType.RequestAllStatuses);

    public void StartWebSocket()
    {
        if (IsWsActive)
            return;
        if (API.Variables.HasVersionData && Player.Held is { } user)
        {
            if (NeedsSetup)
                SetupWebSocket();
            // A splash scene sets up nothing, and there is nothing to connect then.
            if (_ws is null)
                return;
            CatLogger.Log(LogCategory.WebSocket, $"{WebSocketName} | StartWebSocket | {FullWebSocketUrl}");
            _ws.Connect(LiveChannel.BasicCredentials(user.UserId, API.Variables.ApiKey), _currentLanguage);
        }
        else if (!NeedsSetup)
            StartRoutine(WaitUtils.WaitForSeconds(RestartSeconds, StartWebSocket));
    }

    /// <param name="unregister">Whether this connection's close goes unheard, so that it schedules no restart.</param>
    public void CloseWebSocket(bool unregister)
    {
        if (_ws is not { } ws)
            return;
        if (unregister)
            ws.Detach();
        if (IsWsActive)
        {
            CatLogger.Log(
                LogCategory.WebSocket,
                $"{WebSocketName} | CloseWebSocket | Unregister: {unregister} | ReadyState: {ws.State}"
            );
            ws.Close();
        }
        _ws = null;
    }

    protected virtual void CustomRegisterEvents() { }

    protected virtual void CustomUnregisterEvents() { }

    /// <summary>A message that is neither a status nor about a challenge.</summary>
    protected abstract void HandleMessage(WebSocketSTC message);

    /// <summary>Shows another player's presence, if he is one whom this channel lists.</summary>
    protected abstract void ApplyStatus(PlayerStatus status);

    protected override void OnEnabled()
    {
        SceneSwap.SceneLoaded += SceneLoaded;
        Player.UserDataObtained += UserDataChanged;
        Player.UserDataRefreshed += UserDataChanged;
    }

    protected override void OnDisabled()
    {
        SceneSwap.SceneLoaded -= SceneLoaded;
        Player.UserDataObtained -= UserDataChanged;
        Player.UserDataRefreshed -= UserDataChanged;
    }

    protected override void OnDestroyed()
    {
        UnregisterEvents();
        CloseWebSocket(unregister: true);
    }

    protected override void OnFixedStep()
    {
        if (Utilities.IsServerBuild || !API.Variables.HasVersionData)
            return;
        if (NeedsSetup)
        {
            CloseWebSocket(unregister: true);
            StartWebSocket();
        }
        else
            HandleMessageQueue();
    }

    private void SetupWebSocket()
    {
        _ws?.Detach();
        _ws = null;
        _currentLanguage = Localization.CurrentLocale.Code;
        var url = FullWebSocketUrl;
        // The handshake carries the API key, so it never goes out unencrypted.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeWss)
        {
            if (url != _currentFullWebSocketUrl)
                CatLogger.LogWarning(LogCategory.WebSocket, $"{WebSocketName} | No secure address: {url}");
            _currentFullWebSocketUrl = url;
            return;
        }
        _currentFullWebSocketUrl = url;
        var ws = _ws = new LiveSocket(address);
        ws.Opened += () => ThreadManager.QueueMainThread(OnOpen);
        ws.Received += _messageQueue.Enqueue;
        ws.Closed += reason => ThreadManager.QueueMainThread(() => OnClose(reason));
        ws.Errored += error => ThreadManager.QueueMainThread(() => OnError(error));
    }

    private void OnOpen()
    {
        CatLogger.Log(LogCategory.WebSocket, $"{WebSocketName} | OnOpen");
        RegisterEvents();
        StartRoutine(WaitUtils.WaitForSeconds(RestartSeconds, () => SetAvailable(SceneSwap.IsMainMenu, force: true)));
    }

    private void OnClose(string reason)
    {
        CatLogger.Log(LogCategory.WebSocket, $"{WebSocketName} | OnClose | Reason: {reason}");
        UnregisterEvents();
        ChannelClosed?.Invoke();
        // Another game of this player has the channel now; taking it back would only start a tug of war.
        if (reason != LiveChannel.AlreadyConnected)
            StartRoutine(WaitUtils.WaitForSeconds(RestartSeconds, StartWebSocket));
    }

    private void OnError(string message) =>
        CatLogger.Log(LogCategory.WebSocket, $"{WebSocketName} | OnError: {message}");

    /// <summary>An empty text ends this step's turn; the rest waits for the next step.</summary>
    private void HandleMessageQueue()
    {
        while (_messageQueue.TryDequeue(out var text) && text.Length > 0)
        {
            if (!SceneSwap.IsMainMenu)
                continue;
            var message = Json.Deserialize<WebSocketSTC>(text);
            // A match's details hold the player's join token.
            var shown = message.Type == WebSocketSTCType.MatchRequestDetails ? "" : message.Data;
            CatLogger.Trace(LogCategory.WebSocket, $"HandleMessageQueue | {message.Type} | {shown}");
            Dispatch(message);
        }
    }

    private void Dispatch(WebSocketSTC message)
    {
        switch (message.Type)
        {
            case WebSocketSTCType.PlayerStatus:
                if (message.Deserialize<PlayerStatus?>() is { } status)
                    ApplyStatus(status);
                break;
            case WebSocketSTCType.AllPlayerStatuses:
                message.Deserialize<List<PlayerStatus>?>()?.ForEach(ApplyStatus);
                break;
            case >= WebSocketSTCType.MatchRequestCreated and <= WebSocketSTCType.MatchRequestDetails:
                _sharedWebSocketHandler.HandleMessage(message);
                break;
            default:
                HandleMessage(message);
                break;
        }
    }

    private void RegisterEvents()
    {
        if (_eventsRegistered)
            return;
        CustomRegisterEvents();
        SharedAssets.ApplicationManager.IsPausedChanged += IsPausedChanged;
        SharedAssets.GameSetup.MatchmakingStarted += MatchmakingStarted;
        SharedAssets.GameSetup.MatchmakingCancelled += MatchmakingCancelled;
        SceneSwap.LoadingScene += LoadingScene;
        _eventsRegistered = true;
    }

    private void UnregisterEvents()
    {
        if (!_eventsRegistered)
            return;
        CustomUnregisterEvents();
        SharedAssets.ApplicationManager.IsPausedChanged -= IsPausedChanged;
        SharedAssets.GameSetup.MatchmakingStarted -= MatchmakingStarted;
        SharedAssets.GameSetup.MatchmakingCancelled -= MatchmakingCancelled;
        SceneSwap.LoadingScene -= LoadingScene;
        _eventsRegistered = false;
    }

    private void UserDataChanged()
    {
        if (Player.Held is not { } user || user.UserId == _cachedUserId)
            return;
        _cachedUserId = user.UserId;
        _status?.UserId = user.UserId;
        CloseWebSocket(unregister: false);
    }

    private void SceneLoaded()
    {
        if (!SceneSwap.IsMainMenu)
            return;
        if (NeedsSetup)
        {
            StartWebSocket();
            return;
        }
        SetAvailable(true);
        RequestAllStatuses();
    }

    private void LoadingScene(string scene)
    {
        if (scene != nameof(Scene.MainMenu))
            SetAvailable(false);
    }

    private void MatchmakingStarted() => SetAvailable(false);

    private void MatchmakingCancelled() => SetAvailable(true);

    private void IsPausedChanged()
    {
        if (Utilities.IsMobileDevice)
            SetAvailable(!SharedAssets.ApplicationManager.IsPaused);
    }
}
