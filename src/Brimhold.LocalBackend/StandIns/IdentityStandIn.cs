using Brimhold.StandIns;

namespace Brimhold.LocalBackend;

/// <summary>Stands in for the outside identity service, which knows the player behind each device id.</summary>
public static class IdentityStandIn
{
    private const int MaxDeviceIdLength = 200;

    public static FormattableString Tables =>
        $"""
            CREATE TABLE IF NOT EXISTS identities (
                player_id TEXT PRIMARY KEY,
                master_player_id TEXT NOT NULL,
                display_name TEXT);
            CREATE TABLE IF NOT EXISTS devices (
                hash TEXT PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES identities ON DELETE CASCADE)
            """;

    public static void Map(Routes routes)
    {
        routes.Post(IdentityLoginRequest.Path, LogIn, Access.Anyone);
        routes.Post(IdentityDisplayNameRequest.Path, SetDisplayName, Access.Anyone);
    }

    public static IdentityLogin? Find(Work work, string? deviceId) =>
        work
            .Db.Query(
                $"SELECT master_player_id, player_id FROM devices JOIN identities USING (player_id) WHERE hash = {Secrets.Hash(deviceId ?? "")}",
                row => new IdentityLogin(row.GetString(0), row.GetString(1))
            )
            .SingleOrDefault();

    public static IdentityLogin FindOrRegister(Work work, string? deviceId)
    {
        if (string.IsNullOrWhiteSpace(deviceId) || deviceId.Length > MaxDeviceIdLength)
            throw Refusal.Coded(IdentityLoginRequest.InvalidParams, "refusal_device_id_invalid");
        if (Find(work, deviceId) is { } known)
            return known;
        var identity = Create(work);
        AddDevice(work, deviceId, identity.PlayerId);
        return identity;
    }

    /// <summary>An identity that no device leads to yet.</summary>
    public static IdentityLogin Create(Work work)
    {
        var identity = new IdentityLogin(Secrets.NewId(), Secrets.NewId());
        work.Db.Execute($"INSERT INTO identities VALUES ({identity.PlayerId}, {identity.MasterPlayerId}, NULL)");
        return identity;
    }

    public static string IssueDeviceId(Work work, string playerId)
    {
        var deviceId = Secrets.New();
        AddDevice(work, deviceId, playerId);
        return deviceId;
    }

    public static void Forget(Work work, string playerId) =>
        work.Db.Execute($"DELETE FROM identities WHERE player_id = {playerId}");

    private static void AddDevice(Work work, string deviceId, string playerId) =>
        work.Db.Execute($"INSERT INTO devices VALUES ({Secrets.Hash(deviceId)}, {playerId})");

    private static IdentityLogin LogIn(Call call)
    {
        var (work, request) = (call.Work, call.Body<IdentityLoginRequest>());
        if (!request.CreateAccount)
            return Get(work, request.DeviceId);
        if (Find(work, request.DeviceId) is { } known)
            return known;
        var identity = FindOrRegister(work, request.DeviceId);
        try
        {
            NewAccount.CountIdentity(work, identity, call.SenderBlock);
        }
        catch (Refusal refusal) when (refusal.Code is null)
        {
            throw refusal.WithCode(IdentityLoginRequest.TooManyNewAccounts);
        }
        return identity;
    }

    private static void SetDisplayName(Call call)
    {
        var request = call.Body<IdentityDisplayNameRequest>();
        if (request.DisplayName.Length is < 3 or > 20)
            throw Refusal.Coded(IdentityLoginRequest.InvalidParams, "refusal_display_name_invalid");
        var playerId = Get(call.Work, request.DeviceId).PlayerId;
        call.Work.Db.Execute(
            $"UPDATE identities SET display_name = {request.DisplayName} WHERE player_id = {playerId}"
        );
    }

    private static IdentityLogin Get(Work work, string deviceId) =>
        Find(work, deviceId) ?? throw Refusal.Coded(IdentityLoginRequest.AccountNotFound, "refusal_no_account");
}
