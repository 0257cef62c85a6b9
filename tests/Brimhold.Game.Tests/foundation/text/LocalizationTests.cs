/*
 * Checks how keys are looked up, how placeholders are filled, how missing keys are reported and
 * how the current locale picks text and plural forms. A logged miss does not throw at the lookup:
 * it surfaces as a HarnessException in the next frame.
 */
namespace Brimhold.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_are_normalised_and_only_the_form_with_parameters_fills_placeholders()
    {
        Assert.Equal("a-b_c", Localization.FormatKey("A B_C"));
        Assert.Equal("{thing}: coming soon!", Localization.Get("General_Coming_Soon_Description"));
        // An inserted value is not scanned again, so "{0}" comes out as it went in.
        Assert.Equal("{0}: coming soon!", Localization.Get("general_coming_soon_description", ("thing", "{0}")));
        // Stadiums run up to 13; from 14 on the count starts again at League 1.
        Assert.Equal(["Stadium 13", "League 1"], new[] { 13, 14 }.Select(Localization.TrophyRoad.GetNumber));
    }

    [Fact]
    public void A_missing_key_is_logged_unless_it_may_be_missing()
    {
        Assert.Null(Localization.Find("no such key"));
        // This frame passes, which shows that Find logged nothing.
        _game.Frames(1);
        Assert.Equal("N/A", Localization.Get("No such key"));
        var failure = Assert.Throws<HarnessException>(() => _game.Frames(1));
        Assert.Contains("Localization missing for key 'no-such-key'", failure.Message);
    }

    [Fact]
    public void The_chosen_locale_decides_the_text()
    {
        Localization.CurrentLocale = GameLocale.Find("ru")!;
        Assert.Equal(("Russian", "Информация"), (Localization.Locale, Localization.Info.General));
    }

    [Theory]
    [InlineData("en", "Waves Wave Waves Waves Waves Waves Waves")]
    [InlineData("ru", "Волн Волна Волны Волн Волн Волна Волны")]
    public void The_word_for_waves_follows_their_number(string locale, string words)
    {
        // English has the singular for 1 alone. Russian goes by the ending: 1 and 21 share a form,
        // 4 and 102 another, while 0, 5 and 12 take the third, although 12 ends in 2.
        Localization.CurrentLocale = GameLocale.Find(locale)!;
        Assert.Equal(words.Split(' '), new[] { 0, 1, 4, 5, 12, 21, 102 }.Select(Localization.WaveWord));
    }
}
