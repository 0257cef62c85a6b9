using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// A season path of 100 milestones, the longest list of the menu: each row a stretch of the progress bar, the
/// milestone's number and two reward cells with a collect button or a lock. It is scrolled from the claim front to
/// the top, down to the first milestone and up again while each frame is timed in software.
/// </summary>
internal static class ScrolledSeasonPath
{
    private const int Frames = 600;
    private const int Milestones = 100;
    private const int Claimed = 11;
    private const float RowHeight = 330;

    /// <summary>About a screen's height a second at 60 frames a second.</summary>
    private const float UnitsAFrame = 36;

    private static readonly ShapeStyle Reached = Theme.Button(ButtonColor.LightBlue) with { Radius = 0, LipHeight = 0 };

    public static void Run(SKCanvas canvas)
    {
        using var game = TestGame.Start(Accounts.Rich);
        var path = Path(out var scroll, out var rows);
        game.Load(() => path);
        rows.ScrollTo(Claimed + 1, center: true);

        List<double> frames = [];
        var direction = -1;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (scroll.Scrolled >= scroll.Range || (direction < 0 && scroll.Scrolled <= 0))
                direction = -direction;
            scroll.Scrolled += direction * UnitsAFrame;

            var start = Stopwatch.GetTimestamp();
            game.Frames(1);
            Stage.Draw(canvas);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figures.Print("frame_long_list", Figures.Mean(frames), "ms");
    }

    private static Node Path(out ScrollView scroll, out KeyedList<int, int> rows)
    {
        var column = Ui.List(out rows, number => number, Row, gap: 0);
        rows.Show(Enumerable.Range(1, Milestones).Reverse());
        var screen = Ui.Canvas(
            Ui.Backdrop(),
            Ui.Column(
                Theme.Gap,
                Ui.Text("Season 2", TextStyle.Title).Height(140),
                Ui.Scroll(out scroll, column).Grow(),
                Ui.Child(out ProgressBar progress).Height(76).Margin(left: 60, right: 60, bottom: 60)
            )
        );
        progress.Setup(
            new ProgressBar.Options
            {
                Color = ProgressBar.Color.Blue,
                Value = 38,
                TargetValue = 60,
            }
        );
        return screen;

        static Node Row(int number) =>
            Ui.Stack(
                    Ui.Panel(number <= Claimed ? Reached : Theme.Bar).Width(48),
                    Ui.Row(
                            Theme.Gap,
                            Cell(number, premier: true),
                            Ui.Panel(
                                    Theme.Outlined(number <= Claimed ? Theme.Highlight : Theme.Lilac, 999),
                                    Ui.Text($"{number}", TextStyle.Small.Sized(TextSize.Body))
                                )
                                .Size(110, 80),
                            Cell(number, premier: false)
                        )
                        .Pad(Theme.Gap, 14)
                )
                .Named($"Milestone{number}")
                .Height(RowHeight);
    }

    private static Node Cell(int number, bool premier)
    {
        var light = number % 2 == 0;
        var fill = premier
            ? Theme.Button(light ? ButtonColor.Yellow : ButtonColor.Orange).Fill
            : Theme.Button(light ? ButtonColor.LightBlue : ButtonColor.Blue).Fill;
        var cell = Ui.Panel(
                Theme.Outlined(fill, 32),
                Ui.Column(4, Ui.Child(out RewardItem reward).Size(180, 225), Ui.Spacer()).Pad(0, 12)
            )
            .Grow();
        reward.Setup(RewardOf(number, premier), showQuantity: true);

        if (number <= Claimed)
            cell.Add(Ui.Icon("Check", 72).At(Anchor.TopRight, -12, -12));
        else if (number == Claimed + 1 && !premier)
            cell.Add(
                Ui.Button(ButtonColor.Green, null, Ui.Text("Collect", TextStyle.Heading.Sized(TextSize.Compact)))
                    .Height(96)
                    .At(Anchor.Bottom, 0, 12)
            );
        else
            cell.Add(Ui.Icon("Lock", 64).At(Anchor.BottomRight, -16, 16));
        return cell;
    }

    private static Reward RewardOf(int number, bool premier) =>
        ((number + (premier ? 1 : 0)) % 4) switch
        {
            0 => new Reward { Type = RewardType.Gold, Quantity = number * 25 },
            1 => new Reward { Type = RewardType.Rubies, Quantity = number },
            2 => new Reward
            {
                Type = RewardType.Chest,
                ChestType = premier ? ChestType.Golden : ChestType.Silver,
                Quantity = 1,
            },
            _ => new Reward { Type = RewardType.ShardDoubler, Quantity = 1 },
        };
}
