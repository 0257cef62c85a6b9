/*
 * Draws the round's roll and plays it on three reels: health, speed and borrowed boss.
 * StartSlotMachine reads the roll, resets the reels and starts Spin, which drops the cabinet in,
 * starts the reels in turn, waits for them, tells the boss UI and lifts the cabinet out. Rows are
 * indexes into the modifier list and the boss list, so the reels must keep the order of those
 * lists.
 */
using System.Collections;

namespace Brimhold;

/// <summary>Rolls the Gambler's gifts and shows them on three reels. The round does not wait for the show, but cuts it short.</summary>
public sealed class GamblerSlotMachine : View
{
    private const string DropIn = nameof(DropIn);
    private const string JumpOut = nameof(JumpOut);

    // The cabinet's picture is 640 x 520.
    private const float Zoom = 1.5f;

    // The reels begin on no change, and on the Gambler himself.
    private static readonly int[] FirstRows = [RowOf(FInt.OneF), RowOf(FInt.OneF), RowOf(new BossData(BossId.Gambler))];

    /// <summary>
    /// Health, speed, boss: FirstRows, the result rows and the names in Layout follow the same
    /// order and must change with it.
    /// </summary>
    private readonly GamblerSlot[] _slots =
    [
        ModifierReel(),
        ModifierReel(),
        new([.. BossAssets.AllBossData.Select(boss => Ui.Image($"bosses/{boss.Name}Icon").Size(160))], 175, 0.14f),
    ];

    private Animator _animator = null!;

    /// <summary>Every peer rolls here, whether or not it shows anything.</summary>
    public void StartSlotMachine()
    {
        // Comes before all display work, since this read may draw from the round's dice; a
        // condition in front of it could leave one peer's dice behind.
        var roll = GamblerRoundInfo.Instance;

        // Hiding it ends whatever is left of the last show.
        Node.Active = false;
        Node.Active = true;
        // Puts out the pay line of the last result and clears the spinning flag that a show cut
        // short may have left set.
        foreach (var (slot, row) in _slots.Zip(FirstRows))
            slot.Reset(row);
        StartRoutine(Spin([RowOf(roll.HealthModifier), RowOf(roll.SpeedModifier), RowOf(roll.Boss)]));
    }

    /// <summary>
    /// Once the round manager's flag drops, this hides the view and so ends Spin wherever it is.
    /// </summary>
    protected override void OnFrame() => Node.Active = GameAssets.PVPRoundManager.IsGamblerSlotMachinePlaying;

    // It covers the other side only and takes no presses: the player may build meanwhile.
    protected override Node Layout()
    {
        var cabinet = Ui.Image("bosses/SlotMachine").Size(640 * Zoom, 520 * Zoom).At(Anchor.Center, 15, 490);
        string[] symbols = ["Health", "Speed", "Ability"];
        for (var i = 0; i < _slots.Length; i++)
        {
            // The middle of each reel in the scaled picture: 228, 465 and 702.
            var x = (152 + 158 * i) * Zoom;
            cabinet.Holding(
                _slots[i]
                    .Node.Named(symbols[i])
                    .Size(139 * Zoom, 229 * Zoom)
                    .CenteredAt(Anchor.TopLeft, x, -285 * Zoom),
                Ui.Image($"bosses/Slot{symbols[i]}").Size(112).CenteredAt(Anchor.TopLeft, x, -156 * Zoom)
            );
        }

        // Key times are fractions of the clip. The cabinet falls from 1200, dips to -30 at 0.325
        // s, bounces to 25 and settles at 0.
        _animator = new Animator(
            new Clip(DropIn, 0.5f).MoveY(
                cabinet,
                (0, 1200),
                (0.65f, -30, Ease.In),
                (0.82f, 25, Ease.Out),
                (1, 0, Ease.In)
            ),
            new Clip(JumpOut, 0.45f).MoveY(cabinet, (0, 0), (0.3f, -50, Ease.Out), (1, 1200, Ease.In))
        );
        return Ui.Stack(cabinet).With(_animator).Hidden();
    }

    /// <summary>
    /// Counts the rows before the match: five steps down gives 0, one step up gives 6. A value that
    /// is not in the list gives 11, past the last symbol, so only rolled values belong here.
    /// </summary>
    private static int RowOf(FInt modifier) => GamblerRoundInfo.Modifiers.TakeWhile(row => row != modifier).Count();

    /// <summary>
    /// FirstRows passes a newly made BossData, so the Gambler's row is found only if the comparison
    /// goes by value.
    /// </summary>
    private static int RowOf(BossData boss) => BossAssets.AllBossData.TakeWhile(row => row != boss).Count();

    /// <summary>
    /// A modifier above 1 strengthens the boss, so it takes the bad colour.
    /// </summary>
    private static GamblerSlot ModifierReel() =>
        new(
            [
                .. GamblerRoundInfo.Modifiers.Select(modifier =>
                    Ui.Text(
                            GamblerRoundInfo.Describe(modifier),
                            TextStyle
                                .Strong.Sized(TextSize.Title)
                                .Colored(
                                    modifier > 1 ? Theme.Bad
                                    : modifier < 1 ? Theme.Good
                                    : Theme.Slate
                                )
                        )
                        .Size(200, 100)
                ),
            ],
            120,
            0.08f
        );

    private IEnumerator Spin(int[] resultRows)
    {
        var startTime = Time.Now;
        _animator.Play(DropIn);
        yield return WaitUtils.FinishAnimation(_animator, DropIn);
        for (var i = 0; i < _slots.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? 1 : 0.75f);
            _slots[i].StartSpin(FirstRows[i], resultRows[i]);
        }

        // Checks all the reels, because their running times depend on the result rows and the last
        // to start need not be the last to stop.
        yield return Wait.While(() => Array.Exists(_slots, slot => slot.IsSpinning));
        yield return Wait.Seconds(2);
        // Told while the cabinet is still in view. A show cut short before this point does not
        // make the call.
        GameAssets.PVPRoundManager.BossUI.BossPhaseStarted();
        _animator.Play(JumpOut);
        yield return WaitUtils.FinishAnimation(_animator, JumpOut);
        Logger.Log($"Gambler Slot Machine Time: {Time.Now - startTime}");
        Node.Active = false;
    }
}
