namespace Brimhold.Tests;

/// <summary>A new player with his key, who connects to the live channels as his game would.</summary>
public sealed class LivePlayer : IDisposable
{
    private readonly TestBackend _backend;
    private readonly List<LiveLink> _links = [];

    public LivePlayer(TestBackend backend)
    {
        _backend = backend;
        ApiKey = backend.Anonymous.Post("auth/create", backend.LogIn(Guid.NewGuid().ToString(), create: true)).Ok();
        Rest = backend.WithKey(ApiKey);
        UserId = Rest.User.UserId;
    }

    public string ApiKey { get; }
    public Client Rest { get; }
    public int UserId { get; }
    public string Credentials => LiveChannel.BasicCredentials(UserId, ApiKey);

    /// <summary>Connects to the channel, in the language if one is given, and takes the statuses that greet every connection.</summary>
    public LiveLink Connect(string channel = LiveChannel.Friends, string? language = null)
    {
        var (link, status) = LiveLink.TryOpen(_backend.Installation, channel, Credentials, language: language);
        Assert.True(link is not null, $"The handshake was refused with {status}.");
        _links.Add(link);
        Assert.Equal(WebSocketSTCType.AllPlayerStatuses, link.Next().Type);
        return link;
    }

    /// <summary>Connects with a game that never reads what it is sent.</summary>
    public LiveLink ConnectWithoutReading(string channel)
    {
        var (link, status) = LiveLink.TryOpen(_backend.Installation, channel, Credentials, reads: false);
        Assert.True(link is not null, $"The handshake was refused with {status}.");
        _links.Add(link);
        return link;
    }

    /// <summary>Connects and says that he is in the menu, free to be challenged.</summary>
    public LiveLink Available(string channel = LiveChannel.Friends)
    {
        var link = Connect(channel);
        link.Send(
            WebSocketCTSType.StatusChange,
            new PlayerStatus
            {
                UserId = UserId,
                IsOnline = true,
                IsAvailable = true,
            }
        );
        return link;
    }

    public List<UserFriend> Friends => Rest.User.Friends.All;

    /// <summary>Makes the two friends through their own messages, and leaves them disconnected.</summary>
    public void BefriendWith(LivePlayer other)
    {
        using (var asking = Connect())
        using (var answering = other.Connect())
        {
            asking.Send(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = other.UserId });
            asking.Expect(WebSocketSTCType.PendingFriendCreated);
            answering.Expect(WebSocketSTCType.IncomingFriendRequest);
            answering.Send(WebSocketCTSType.AcceptFriendRequest, new WebSocketUserId { UserId = UserId });
            answering.Expect(WebSocketSTCType.FriendAdded);
            asking.Expect(WebSocketSTCType.FriendAdded);
        }
        TestBackend.WaitUntil(() => Friends is [{ IsOnline: false }] && other.Friends is [{ IsOnline: false }]);
    }

    public void Dispose() => _links.ForEach(link => link.Dispose());
}
