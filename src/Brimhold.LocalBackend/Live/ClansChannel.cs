namespace Brimhold.LocalBackend;

/// <summary>
/// The clans' channel: presence among clanmates and the challenges between them. A game ignores an error on this
/// channel, so a refused challenge is answered by calling it off.
/// </summary>
public sealed class ClansChannel : ILiveChannel
{
    public string Name => LiveChannel.Clans;
    public MatchRequestType RequestType => MatchRequestType.Clan;

    public void Handle(LiveCall call) => throw new Refusal(Call.NotUnderstood);

    public IEnumerable<int> Watchers(LiveCall call, int userId) =>
        call.Hub.Connected(Name).Where(other => other != userId && AreClanmates(call.Work, userId, other)).ToList();

    public bool MayChallenge(Work work, Account challenger, Account challenged) =>
        AreClanmates(work, challenger.Id, challenged.Id);

    public void Refused(LiveCall call, Refusal refusal)
    {
        if (call.Type is >= WebSocketCTSType.RequestMatch and <= WebSocketCTSType.DeclineMatchRequest)
            call.Send(call.SenderId, WebSocketSTCType.MatchRequestCancelled);
    }

    private static bool AreClanmates(Work work, int userId, int otherId) =>
        work.Accounts.Find(userId)?.User.ClanData.Clan?.Id is { } clan and not 0
        && work.Accounts.Find(otherId)?.User.ClanData.Clan?.Id == clan;
}
