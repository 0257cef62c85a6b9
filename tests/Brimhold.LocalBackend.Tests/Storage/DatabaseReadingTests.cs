namespace Brimhold.Tests;

public sealed class DatabaseReadingTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimhold-reading-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A reading connection is kept open for the next read: each read must still see what was committed since, and
    /// none may keep the file open once the database is closed.
    /// </summary>
    [Fact]
    public void A_kept_reading_connection_sees_each_later_commit_and_closes_with_the_database()
    {
        var path = Path.Combine(_folder.FullName, "reading.db");
        var database = Database.Open(path);
        database.Execute($"CREATE TABLE seen (n INTEGER)");
        for (var n = 1; n <= 3; n++)
        {
            using (var transaction = database.Begin())
            {
                database.Execute($"INSERT INTO seen VALUES ({n})");
                transaction.Commit();
            }
            // Two at once, so that more than one is kept, each read in a transaction as the backend's are.
            using var first = database.Reading();
            using var second = database.Reading();
            foreach (var reading in new[] { first, second })
            {
                using var snapshot = reading.Begin();
                Assert.Equal(n, reading.Number($"SELECT COUNT(*) FROM seen"));
            }
        }
        database.Dispose();

        // Each connection holds the write-ahead log open: the last one to close folds it into the file and removes it.
        Assert.False(File.Exists(path + "-wal"));
    }
}
