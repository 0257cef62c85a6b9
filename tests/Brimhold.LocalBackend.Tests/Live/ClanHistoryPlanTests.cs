using System.Runtime.CompilerServices;

namespace Brimhold.Tests;

public sealed class ClanHistoryPlanTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimhold-plan-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A page and a trim run inside the backend's lock, so neither may read the whole table.</summary>
    [Fact]
    public void A_page_and_a_trim_of_the_history_go_through_the_clans_index_and_never_scan_the_table()
    {
        using var database = Database.Open(Path.Combine(_folder.FullName, "plan.db"));
        FormattableString[] statements =
        [
            .. new[] { ClanChat.MessageTable, ClanChat.EventTable }.SelectMany(table =>
                new[]
                {
                    Prefixed($"SELECT * FROM {table} ", ClanChat.OnPage(table, clanId: 1, page: 40)),
                    ClanChat.Trimming(table, clanId: 1, kept: 3000),
                }
            ),
            Prefixed("SELECT * FROM clan_card_requests ", ClanChat.OpenRequests(clanId: 1)),
        ];
        foreach (var statement in statements)
        {
            var plan = database.Query(Prefixed("EXPLAIN QUERY PLAN ", statement), row => row.GetString(3));
            Assert.True(
                plan.All(step => step.StartsWith("SEARCH") || step.StartsWith("LIST") || step.StartsWith("SCALAR")),
                $"{statement.Format}\n{string.Join("\n", plan)}"
            );
        }
    }

    private static FormattableString Prefixed(string prefix, FormattableString statement) =>
        FormattableStringFactory.Create(prefix + statement.Format, statement.GetArguments());
}
