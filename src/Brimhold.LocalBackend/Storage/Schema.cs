namespace Brimhold.LocalBackend;

/// <summary>Every feature's tables. Each statement leaves an existing table alone, and all run at every start.</summary>
public static class Schema
{
    public static IEnumerable<FormattableString> Tables =>
        [
            IdentityStandIn.Tables,
            ProviderStandIn.Tables,
            AccountStore.Tables,
            Faces.Tables,
            ReferralRoutes.Tables,
            Credentials.Tables,
            Logins.Tables,
            MatchStore.Tables,
            Rankings.Tables,
            SeasonPlaces.Tables,
            ReportRoutes.Tables,
            Friendships.Tables,
            PurchaseLedger.Tables,
            ClanStore.Tables,
            ClanChat.Tables,
        ];

    /// <summary>
    /// Columns that tables gained after they were first made. A table of an older database is given each that it
    /// lacks before <see cref="Tables"/> run, whose indexes may need it; a new table is made with it.
    /// </summary>
    public static IEnumerable<(string Table, string Column)> AddedColumns =>
        [ReportRoutes.AddedColumn, IdentityStandIn.AddedColumn];
}
