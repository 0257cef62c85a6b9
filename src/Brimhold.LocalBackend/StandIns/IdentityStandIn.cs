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
                player_id TEXT NOT NULL REFERENCES identities ON DELETE CASCADE,
                used TEXT);
            CREATE INDEX IF NOT EXISTS devices_by_player ON devices (player_id, used)
            """;

    /// <summary>When a device last led to its identity, by which the one used longest ago gives way to a new one.</summary>
    public static (string Table, string Column) AddedColumn => ("devices", "used TEXT");

    public static void Map(Routes routes)
    {
        routes.Post(IdentityLoginRequest.Path, LogIn, Access.Anyone);
        routes.Post(IdentityDisplayNameRequest.Path, SetDisplayName, Access.Anyone);
    }

    /// <summary>The identity that the device leads to, which counts as a use of it: one still used is kept.</summary>
    public static IdentityLogin? Find(Work work, string? deviceId)
    {
        var hash = Secrets.Hash(deviceId ?? "");
        var identity = work
            .Db.Query(
                $"SELECT master_player_id, player_id FROM devices JOIN identities USING (player_id) WHERE hash = {hash}",
                row => new IdentityLogin(row.GetString(0), row.GetString(1))
            )
            .SingleOrDefault();
        if (identity is not null)
            work.Db.Execute($"UPDATE devices SET used = {DateTime.UtcNow} WHERE hash = {hash}");
        return identity;
    }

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

    /// <summary>
    /// A further device id for the identity. Past <see cref="BackendSettings.DevicesPerAccount"/>, the one that has
    /// led to it the longest ago leads there no more, so that signing in again and again fills nothing.
    /// </summary>
    public static string IssueDeviceId(Work work, string playerId)
    {
        var deviceId = Secrets.New();
        AddDevice(work, deviceId, playerId);
        work.Db.Execute(
            $"""
            DELETE FROM devices WHERE player_id = {playerId} AND hash NOT IN (
                SELECT hash FROM devices WHERE player_id = {playerId}
                ORDER BY used DESC, rowid DESC LIMIT {Math.Max(1, work.Settings.DevicesPerAccount)})
            """
        );
        return deviceId;
    }

    public static void Forget(Work work, string playerId) =>
        work.Db.Execute($"DELETE FROM identities WHERE player_id = {playerId}");

    private static void AddDevice(Work work, string deviceId, string playerId) =>
        work.Db.Execute($"INSERT INTO devices VALUES ({Secrets.Hash(deviceId)}, {playerId}, {DateTime.UtcNow})");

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
        if (FormatCharacters.AnyIn(request.DisplayName))
            throw Refusal.Coded(IdentityLoginRequest.InvalidParams, FormatCharacters.InName);
        var playerId = Get(call.Work, request.DeviceId).PlayerId;
        call.Work.Db.Execute(
            $"UPDATE identities SET display_name = {request.DisplayName} WHERE player_id = {playerId}"
        );
    }

    private static IdentityLogin Get(Work work, string deviceId) =>
        Find(work, deviceId) ?? throw Refusal.Coded(IdentityLoginRequest.AccountNotFound, "refusal_no_account");
}
