using System.Runtime.CompilerServices;

namespace Brimhold.Tests;

public sealed class ClanHistoryPlanTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimhold-plan-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A page, a trim and a member's statuses run inside the backend's lock, so none may read a whole table.</summary>
    [Fact]
    public void A_page_and_a_trim_of_the_history_and_a_clans_members_go_through_an_index_and_never_scan_the_table()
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
            // Whom a member's every change of status goes to, and what a donor has given today.
            $"SELECT user_id FROM clan_members WHERE clan_id = {1} ORDER BY id",
            $"SELECT * FROM clan_donations WHERE user_id = {1} AND created >= {DateTime.UtcNow.Date}",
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
