/*
 * Shows either a weighted random tip or a notice in a single label. The stored notice decides
 * which: while it is null, enabling the view draws a new tip, and while it is set, the notice
 * stays. Show switches between the two and ignores a value equal to the current one, so repeated
 * calls with null do not make the tip jump.
 */
namespace Brimhold;

/// <summary>A piece of advice, another one each time it is shown, or a notice in its place.</summary>
public sealed class MatchmakingTip : View
{
    /// <summary>
    /// Weights are relative and need no fixed sum. They add up to 17.25 now, so an entry of 2 has
    /// about an 11.6% share when nothing is excluded, and one of 0.75 about 4.3%.
    /// </summary>
    private static readonly (float Weight, string Text)[] Tips =
    [
        (
            2,
            "Upgrading the card level of any Hero or Ability increases your total critical damage output even if you don't use them! Upgrade all your Heroes and Abilities to increase your power."
        ),
        (1, "Complete Crusades daily to earn more rewards from the Season Pass"),
        (1, "Watch an ad before a match to gain additional rewards"),
        (1, "At the start of a match it is better to fill the board with units rather than merge units"),
        (2, "Critical hit chance is 5% by default and increases by 1% per Hero merge tier"),
        (1.5f, "The first slot in your deck is the Primary Hero - it is always the first Hero placed on the field"),
        (2, "Use the Next Hero indicator to strategize between purchasing or merging a Hero for your next move"),
        (1, "Build up to 5 different Battle Decks and test different combinations"),
        (
            0.75f,
            "Jester randomizes all Heroes on the field. Fill the field as much as possible before the boss phase in order to maximize your chances of favorable Hero swaps."
        ),
        (
            0.75f,
            "Sleeper puts a random number of Heroes to sleep for a few seconds. Fill the field as much as possible before the boss phase in order to have enough awake Heroes to defeat the boss."
        ),
        (
            0.75f,
            "Gambler applies a random bonus or penalty to his health and movement speed. He also gains a random ability from another boss."
        ),
        (0.75f, "Protector is 90% resistant to debuff attacks such as slows, stuns, etc."),
        (0.75f, "Piper spawns monsters to assist in overwhelming your defenses"),
        (2, "Heroes attack speed increase with Merge Tier. A Hero attacks 5 times faster at Tier 5 than at Tier 1."),
    ];

    private Label _tip = null!;
    /// <summary>
    /// Null means that a tip is showing, or will be once the view is enabled.
    /// </summary>
    private string? _notice;

    /// <summary>
    /// The tip on display is filtered out before the draw, so the same one cannot come twice in a
    /// row. This needs at least two different texts in the table, or nothing would be left to draw
    /// from. After a notice the label matches no tip, so all of them take part.
    /// </summary>
    public void GetRandomTip() =>
        _tip.Text = Tips.Where(tip => tip.Text != _tip.Text).RandomElementByWeight(tip => tip.Weight).Text;

    /// <summary>Shows the notice until it is taken away with null, when a tip comes back.</summary>
    public void Show(string? notice)
    {
        if (notice == _notice)
            return;
        _notice = notice;
        if (notice is null)
            GetRandomTip();
        else
            _tip.Text = notice;
    }

    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Icon("Info", 96),
                Ui.Label(out _tip, TextStyle.LightBody.Sized(TextSize.Compact).Left).Grow()
            )
            .On(Theme.Panel)
            .Pad(40)
            .MinSize(0, 220);

    protected override void OnEnabled()
    {
        // A notice set before the view was enabled must survive, so a tip is drawn only without
        // one.
        if (_notice is null)
            GetRandomTip();
    }
}
