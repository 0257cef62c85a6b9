using System.Text;
using System.Text.Json;

namespace Brimhold.LocalBackend;

/// <summary>
/// One message inside its transaction. The sender is always the connection's player. What it sends is
/// collected and only goes out once the transaction is stored.
/// </summary>
public sealed class LiveCall(Work work, LiveHub hub, string channel, int senderId, WebSocketCTS? message)
{
    private readonly List<(string Channel, int UserId, WebSocketSTC Message)> _outgoing = [];

    public Work Work => work;
    public LiveHub Hub => hub;
    public string Channel => channel;
    public int SenderId => senderId;
    public Account Sender => work.Accounts.Get(senderId);

    /// <summary>The message's number; 0 when the call is the connection's coming or going.</summary>
    public WebSocketCTSType Type => message?.Type ?? 0;

    public IReadOnlyList<(string Channel, int UserId, WebSocketSTC Message)> Outgoing => _outgoing;

    /// <summary>The payload. One that does not read as the record refuses the message.</summary>
    public T Payload<T>()
    {
        try
        {
            return StrictJson.ReadSent<T>(Encoding.UTF8.GetBytes(message?.Data ?? "null"));
        }
        catch (JsonException)
        {
            throw new Refusal(Call.NotUnderstood);
        }
    }

    public void Send(int userId, WebSocketSTCType type, object? payload = null) => Send(channel, userId, type, payload);

    public void Send(string toChannel, int userId, WebSocketSTCType type, object? payload = null) =>
        _outgoing.Add((toChannel, userId, WebSocketSTC.Of(type, payload)));
}
