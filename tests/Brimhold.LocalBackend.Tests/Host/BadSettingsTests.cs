namespace Brimhold.Tests;

public sealed class BadSettingsTests : IDisposable
{
    // A backend for each case: the log folds a message said again within a minute.
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// A time that no body could keep to, which once answered 500 to every request with a body or cut every body off,
    /// is described once, and the bodies are read by the settings that were good.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    public void A_value_outside_its_range_is_described_once_and_bodies_are_read_as_before(double bodySeconds)
    {
        var log = Path.Combine(_backend.Installation.BackendFolder, "errors.log");
        var line = new StringParam("", "a line", "session", 1);
        _backend.Anonymous.Post("log", line).Ok();
        try
        {
            _backend.Configure(settings => settings with { BodySeconds = bodySeconds });
            for (var i = 0; i < 3; i++)
                _backend.Anonymous.Post("log", line).Ok();
            Assert.Contains("BodySeconds", Assert.Single(File.ReadAllLines(log)));
        }
        finally
        {
            _backend.Configure(settings => settings with { BodySeconds = new BackendSettings().BodySeconds });
            _backend.Anonymous.Post("log", line).Ok();
            File.Delete(log);
        }
    }
}
