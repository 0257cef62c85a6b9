/*
 * Checks that LaunchOptions.Parse turns a split command line into options, and that a bad argument
 * raises a FormatException whose message tells the player what was wrong.
 */
namespace Brimhold.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void The_command_line_chooses_profile_backend_and_scene()
    {
        var options = LaunchOptions.Parse(
            "--profile second --backend https://example.org:8443 --scene devsplashscreen -devGame".Split(' ')
        );

        // The profile becomes a folder under "profiles" in the installation's home. The backend
        // URL gains a trailing slash, and the scene is found although its name is typed in lower
        // case.
        Assert.Equal(Path.Combine(options.Installation.Home, "profiles", "second"), options.DataFolder);
        Assert.Equal(
            ("https://example.org:8443/", Scene.DevSplashScreen, true),
            (options.BackendUrl, options.FirstScene, options.DevGame)
        );
    }

    [Theory]
    [InlineData("--profile ../backend", "profile's name")]
    [InlineData("--profile", "needs a value")]
    [InlineData("--backend http://example.org", "https")]
    [InlineData("--scene 99", "no scene")]
    [InlineData("--replay nowhere.txt", "no file")]
    [InlineData("--fullscreen", "not understood")]
    public void A_bad_argument_is_explained(string line, string explanation) =>
        Assert.Contains(
            explanation,
            Assert.Throws<FormatException>(() => LaunchOptions.Parse(line.Split(' '))).Message
        );
}
