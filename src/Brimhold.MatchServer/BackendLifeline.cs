namespace Brimhold;

/// <summary>
/// Ends a server whose backend is gone, as a crashed one is, once no player is left: nobody else would ever end it.
/// A match that is still played goes on to its end, after which the server quits as always.
/// </summary>
internal sealed class BackendLifeline : Component
{
    private volatile bool _isCut;

    /// <summary>Watches the server's standard input, which the backend keeps open for as long as it runs.</summary>
    public static void Attach() => Stage.Root.AddChild(new BackendLifeline());

    protected override void OnCreated() =>
        new Thread(WaitForTheEnd) { IsBackground = true, Name = nameof(BackendLifeline) }.Start();

    protected override void OnFrame()
    {
        if (!_isCut || SharedAssets.Server is { ConnectedPeerCount: > 0 })
            return;
        Logger.LogWarning("The backend that launched this server is gone, and no player is left: quitting.");
        Stage.Quit(1);
    }

    private void WaitForTheEnd()
    {
        try
        {
            using var input = Console.OpenStandardInput();
            var buffer = new byte[64];
            while (input.Read(buffer) > 0) { }
        }
        catch (IOException)
        {
            // An input that cannot be read has no backend behind it either.
        }
        _isCut = true;
    }
}
