/*
 * Checks what is stored on disk for a profile: settings, records and the login. Calling
 * Preferences.Open again on a folder plays the part of a restart, since later reads must then come
 * from that folder's files. The tests also cover who may read the login, how profiles are kept
 * apart, and what happens when the settings file can't be read.
 */
namespace Brimhold.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game above has started before its options
    /// are read here.
    /// </summary>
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

        // This one was never set, so it shows the default, which is true.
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

        // Looks through every file of the folder for the login in plain text.
        var holders = Directory.GetFiles(_folder).Where(file => File.ReadAllText(file).Contains("open-sesame"));
        // On Windows no file may hold the readable text. Elsewhere just credentials.dat may, and
        // its mode grants reading and writing to the owner alone.
        if (OperatingSystem.IsWindows())
            Assert.Empty(holders);
        else
        {
            var holder = Assert.Single(holders);
            Assert.Equal(
                ("credentials.dat", UnixFileMode.UserRead | UnixFileMode.UserWrite),
                (Path.GetFileName(holder), File.GetUnixFileMode(holder))
            );
        }
    }

    [Fact]
    public void Each_profile_has_its_own_preferences_and_device_id()
    {
        // A crash report tells devices apart without carrying the login.
        Assert.Equal(Authentication.DeviceIdDigest, CrashReport.Metadata["DeviceId"]);

        string FolderOf(string profile) =>
            new LaunchOptions(GameHost.Options.Installation) { Profile = profile }.DataFolder;
        var (first, second) = (FolderOf("first"), FolderOf("second"));

        Preferences.Open(first);
        var firstId = Authentication.GetDeviceId();
        SharedAssets.Prefs.PlayMusic = false;
        Preferences.Open(second);
        var secondId = Authentication.GetDeviceId();
        // The change made in the first profile must not show in the second, which still has the
        // default.
        Assert.True(SharedAssets.Prefs.PlayMusic);
        Preferences.Open(first);

        Assert.NotEqual(firstId, secondId);
        // Going back finds the same id and the changed setting, so the id is stored and not made
        // anew at each opening.
        Assert.Equal((firstId, false), (Authentication.GetDeviceId(), SharedAssets.Prefs.PlayMusic));
    }

    /// <summary>
    /// The cases are JSON that breaks off, JSON that is valid but holds no object, and an empty
    /// file.
    /// </summary>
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
        // The login outlives the overwritten settings because it isn't read from preferences.json.
        Assert.Equal("secret", Preferences.GetString("ApiKey"));
        // The damaged text is kept unchanged in exactly one file with ".damaged-" in its name.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.damaged-*"))));
        Assert.True(_game.Log.Contains("set aside"));
    }
}
