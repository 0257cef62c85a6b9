namespace Brimhold.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly string _folder = GameHost.Options.DataFolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_deleted_ones_do_not()
    {
        SharedAssets.Prefs.PlaySoundEffects = false;
        PlayerPreferences.Set("Record", new TestPlayer("Ash", "1", "2"));
        Preferences.SetString("ApiKey", "secret");
        Preferences.SetInt("Gone", 1);
        Preferences.DeleteKey("Gone");

        Preferences.Open(_folder);

        Assert.True(SharedAssets.Prefs.PlayMusic);
        Assert.False(SharedAssets.Prefs.PlaySoundEffects);
        Assert.Equal(new TestPlayer("Ash", "1", "2"), PlayerPreferences.Get<TestPlayer>("Record"));
        Assert.Equal("secret", Preferences.GetString("ApiKey"));
        Assert.Null(PlayerPreferences.Get<TestPlayer>("Gone"));
    }

    [Theory]
    [InlineData("ApiKey")]
    [InlineData("DeviceId")]
    [InlineData("DeviceIdOverride")]
    public void A_login_is_readable_by_its_owner_only(string key)
    {
        Preferences.SetString(key, "open-sesame");

        foreach (var file in Directory.GetFiles(_folder).Where(file => File.ReadAllText(file).Contains("open-sesame")))
            Assert.True(
                !OperatingSystem.IsWindows()
                    && File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)
            );
    }

    [Theory]
    [InlineData("{\"PlayMusic\": \"0")]
    [InlineData("null")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_costs_no_login(string damage)
    {
        Preferences.SetString("ApiKey", "secret");
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), damage);

        Preferences.Open(_folder);

        Assert.True(SharedAssets.Prefs.PlayMusic);
        Assert.Equal("secret", Preferences.GetString("ApiKey"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
        Assert.True(_game.Log.Contains("set aside"));
    }
}
