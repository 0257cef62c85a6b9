/*
 * Wraps the clan requests, one backend route to a method, and keeps no state. Nothing here updates
 * the player's held data, so a caller applies the yielded response itself, and a failure reaches
 * it through the task. Joining takes a clan id, inviting takes a user id, and cancelling takes
 * none.
 */
namespace Brimhold.API;

/// <summary>Founding, finding and joining clans. Life inside a clan goes over the live channel.</summary>
public static class Clans
{
    public static Task<CreateClanResponse> CreateClan(CreateClanRequest request) =>
        Utilities.Post<CreateClanResponse>("clans/create", request);

    public static Task<CreateClanResponse> JoinClan(int clanId) =>
        Utilities.Post<CreateClanResponse>($"clans/join/{clanId}");

    public static Task<List<Clan>> GetAvailableClans() => Utilities.Get<List<Clan>>("clans/available");

    public static Task<List<Clan>> SearchForClans(string name) =>
        Utilities.Get<List<Clan>>($"clans/search?name={name}");

    public static Task CreateInvitation(int userId) => Utilities.Post($"clans/invitations/create/{userId}");

    /// <summary>
    /// Takes the id of the invitation, not of the clan; declining does too, and yields the same
    /// response type.
    /// </summary>
    public static Task<CreateClanResponse> AcceptInvitation(int invitationId) =>
        Utilities.Post<CreateClanResponse>($"clans/invitations/accept/{invitationId}");

    public static Task<CreateClanResponse> DeclineInvitation(int invitationId) =>
        Utilities.Post<CreateClanResponse>($"clans/invitations/decline/{invitationId}");

    /// <summary>Withdraws the pending request to join.</summary>
    public static Task CancelRequest() => Utilities.Delete("clans/cancelRequest");
}
