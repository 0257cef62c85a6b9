using Brimhold.ConnectionLogic;
using LiteNetLib;

namespace Brimhold.Networking;

public sealed partial class Server
{
    protected override void OnConnectionRequest(ConnectionRequest request)
    {
        Log($"[S] Connection Request | Endpoint: {request.RemoteEndPoint}");
        var token = ReadToken(request);
        if (PlayerIdFor(token) is not { } playerId)
        {
            Log("[S] Client Rejected!");
            request.Reject();
        }
        else if (Connections.FirstOrDefault(client => client.Token == token) is { } known)
            Readmit(request, known);
        else
            Admit(request, token, playerId);
    }

    protected override void OnPeerConnected(NetPeer peer)
    {
        if (ConnectionOf(peer) is not { } client)
            return;
        ClientConnected?.Invoke(client);
        Log($"[S] Client connected | ClientId: {client.ClientId} | PeerId: {peer.Id}");
    }

    private static string ReadToken(ConnectionRequest request)
    {
        try
        {
            return new PacketReader(request.Data.GetRemainingBytes()).GetString();
        }
        catch (BadPacketException)
        {
            return "";
        }
    }

    /// <summary>Whose seat the token opens. In a developer match the token is the player id itself.</summary>
    private string? PlayerIdFor(string token) =>
        token == "" ? null
        : match.IsDevGame ? token
        : !match.HaveMatchDetails ? null
        : token == match.MatchDetails.Player1Token ? match.MatchDetails.Player1.PlayerId
        : token == match.MatchDetails.Player2Token ? match.MatchDetails.Player2.PlayerId
        : null;

    private void Admit(ConnectionRequest request, string token, string playerId)
    {
        if (request.Accept() is not { } peer)
            return;

        // The transport hands out the id of a peer that has gone again, but a record keeps its id.
        var clientId = peer.Id;
        while (ServerConnectionForClientId.ContainsKey(clientId))
            clientId++;
        peer.Tag = ServerConnectionForClientId[clientId] = new(clientId)
        {
            Peer = peer,
            Token = token,
            PlayerId = playerId,
        };
        Log($"[S] Client Accepted, Peer created | ClientId: {clientId} | PeerId: {peer.Id} | PlayerId: {playerId}");
    }

    private void Readmit(ConnectionRequest request, ServerConnection client)
    {
        if (client.IsExpelled)
        {
            Log($"[S] Client Rejected! | ClientId: {client.ClientId} was sent away");
            request.Reject();
            return;
        }
        if (client.IsConnected)
        {
            // A client repeats its request until it is answered, and a repeat may cross the answer.
            if (request.RemoteEndPoint.Equals(client.Peer))
                return;
            if (client.ConnectionHealth != ConnectionHealth.Lagout)
            {
                // A rejection would end the client's retries, so the request is left to run out.
                CatLogger.LogError(
                    LogCategory.Networking,
                    "[S] Recieved connection request when client not lagging out"
                );
                return;
            }
            Log($"[S] Recieved connection request and cllient lagging out - Disconnecting client {client.ClientId}");
            Transport.DisconnectPeerForce(client.Peer);
        }
        if (request.Accept() is not { } peer)
            return;

        (peer.Tag, client.Peer) = (client, peer);
        // One who never answered the welcome has missed nothing else, and is simply welcomed again.
        client.IsCatchingUp = client.IsInitialized;
        if (!client.IsInitialized)
            client.PacketLog.Clear();
        Log(
            $"[S] Client Accepted, Peer updated | ClientId: {client.ClientId} | PeerId: {peer.Id} | PlayerId: {client.PlayerId}"
        );
    }
}
