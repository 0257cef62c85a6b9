namespace Brimhold.Harness;

/// <summary>The real design data, fetched from the local backend once a process. Tests must not change it.</summary>
public static class TestDesign
{
    public static AllGameData Data => field ??= Task.Run(Fetch).GetAwaiter().GetResult();

    private static async Task<AllGameData> Fetch()
    {
        TestBackend.Start();
        var installation = TestInstallation.Current;
        using var http = new HttpClient(installation.CreateHttpHandler());
        return Json.Deserialize<AllGameData>(await http.GetStringAsync(installation.BackendUrl + "game/data"));
    }
}
