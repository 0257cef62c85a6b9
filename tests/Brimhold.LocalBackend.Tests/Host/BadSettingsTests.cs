namespace Brimhold.Tests;

public sealed class BadSettingsTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// A time that no body could keep to, which once answered 500 to every request with a body or cut every body off,
    /// is described once, and the bodies are read by the settings that were good.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    public void A_value_outside_its_range_is_described_once_and_bodies_are_read_as_before(double bodySeconds)
    {
        var log = Path.Combine(backend.Installation.BackendFolder, "errors.log");
        var line = new StringParam("", "a line", "session", 1);
        backend.Anonymous.Post("log", line).Ok();
        try
        {
            backend.Configure(settings => settings with { BodySeconds = bodySeconds });
            for (var i = 0; i < 3; i++)
                backend.Anonymous.Post("log", line).Ok();
            Assert.Contains("BodySeconds", Assert.Single(File.ReadAllLines(log)));
        }
        finally
        {
            backend.Configure(settings => settings with { BodySeconds = new BackendSettings().BodySeconds });
            backend.Anonymous.Post("log", line).Ok();
            File.Delete(log);
        }
    }
}
