/*
 * Gathers the faults of all content checks over one started match and fails once with the whole
 * list, one fault to a line.
 */
namespace Brimhold.Tests;

public sealed class ContentTests
{
    [Fact]
    public void All_content_loads_and_holds_what_the_code_asks_for()
    {
        // Starting the game reads every sound recipe and the design data, and names a broken one.
        using var match = TestMatch.Start();

        string[] faults =
        [
            .. PictureFaults.Find(match.Game),
            .. MissingSounds(),
            .. TextFaults.Find(),
            .. HeroNameFaults.Find(),
            .. KeyFaults.Find(),
            .. SentenceFaults.Find(),
            .. AttributeFaults.Find(match),
        ];

        // KeyFaults can report one literal both as a lookup and as a piece of a key, in the same
        // words; Distinct leaves one of them.
        Assert.True(faults.Length == 0, string.Join('\n', faults.Distinct()));
    }

    private static IEnumerable<string> MissingSounds() =>
        Enum.GetValues<SoundEffectType>()
            .Except([SoundEffectType.NotSet, SoundEffectType.None])
            .Select(type => type.ToString())
            .Except(new SoundLibrary(ContentFiles.PathOf("sound")).LoadAll("effects").Select(clip => clip.Name))
            .Select(name => $"The sound {name} has no recipe.");
}
