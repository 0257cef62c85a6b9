/*
 * Fetches and caches the document that names the API address under which relative endpoints lie.
 * GetVersionData goes through the full pipeline and fills the cache; GetVersionDataSync makes a
 * single blocking request straight through Transport. Both build on VersionUrl, which comes from
 * the failsafe address, since the API address is not known until the document has arrived. The
 * time stamp and the flag only feed ShouldRetrieveVersionData; neither makes GetVersionData
 * refetch.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brimhold.API;

public static partial class Variables
{
    private static readonly TimeSpan VersionLifetime = TimeSpan.FromMinutes(1);

    private static DateTime _versionRetrieved;
    private static bool _isRetrievingVersion;

    public static VersionData? CurrentVersionData { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentVersionData))]
    public static bool HasVersionData => CurrentVersionData is not null;

    /// <summary>
    /// A document stamped 12:00:30 is not yet due at 12:01:30, since the comparison is strict, but
    /// is due just after. The reset value DateTime.MinValue makes it due at once.
    /// </summary>
    public static bool ShouldRetrieveVersionData =>
        !_isRetrievingVersion && _versionRetrieved < Time.UtcNow - VersionLifetime;

    /// <summary>The running environment's own address, known without any version data.</summary>
    public static string FailsafeApiUrl => BackendAddress.For(Brimhold.Utilities.BH_Environment);

    private static string VersionUrl => $"{FailsafeApiUrl}apiVersion/{ApplicationManager.ApplicationVersion}";

    /// <summary>The cached document unless there is none or a refresh is forced. A failure leaves the cache as it was.</summary>
    public static async Task<VersionData> GetVersionData(bool forceRefresh = false)
    {
        if (!forceRefresh && HasVersionData)
            return CurrentVersionData;

        _isRetrievingVersion = true;
        try
        {
            if (!HasVersionData)
                CatLogger.Log(LogCategory.API, $"Retrieving VersionData | FailsafeApiUrl: {VersionUrl}");
            var version = await Utilities.Get<VersionData>(VersionUrl, auth: false);
            // Has to come before the assignment below, because LogVersion compares the new address
            // with the one still cached.
            LogVersion(version, first: "VersionData Retrieved", changed: "VersionData Changed (Async)");
            ServerClock.Learn(version);
            // Stamped only on success, so after a failure the refresh is due again as soon as the
            // flag falls.
            _versionRetrieved = Time.UtcNow;
            return CurrentVersionData = version;
        }
        finally
        {
            _isRetrievingVersion = false;
        }
    }

    /// <summary>Blocks for one attempt, and does not cache what it gets.</summary>
    public static VersionData GetVersionDataSync()
    {
        // Stamped before the attempt, so even a failed one puts off ShouldRetrieveVersionData for
        // a minute.
        _versionRetrieved = Time.UtcNow;
        if (!HasVersionData)
            CatLogger.Log(LogCategory.API, $"Retrieving ApiVersion (Sync) | FailsafeApiUrl: {VersionUrl}");
        var version = Json.Deserialize<VersionData>(Transport.SendBlocking(new(HttpMethod.Get, VersionUrl)).Text);
        LogVersion(version, first: "VersionData Retrieved (Sync)", changed: "VersionData Changed (Sync)");
        ServerClock.Learn(version);
        return version;
    }

    public static void RemoveVersionData() => CurrentVersionData = null;

    private static void LogVersion(VersionData version, string first, string changed)
    {
        if (version.ApiUrl != CurrentVersionData?.ApiUrl)
            CatLogger.Log(LogCategory.API, $"{(HasVersionData ? changed : first)} | ApiUrl: {version.ApiUrl}");
    }
}
