using Brimhold.PVP;

namespace Brimhold.Harness;

/// <summary>Plays the first match as a new player would, with the mouse: taps, purchases, boosts and the merges that the hand shows.</summary>
public sealed class TutorialPlayer(TestGame game)
{
    /// <summary>A point in the opponent's half where a tap reaches nothing.</summary>
    private static readonly Vector2 EmptyPlace = new(0, 18);

    /// <summary>Raised with the step that has just been played.</summary>
    public event Action<int>? StepPlayed;

    public int Step => PVPTutorial.Manager.CurrentStepIndex;

    private static PVPGameManager Match => GameAssets.PVPGameManager;
    private static UnitManager Board => Match.PlayerZone.UnitManager;

    /// <summary>Heroes by square, as "Crusader1" for a tier-1 Crusader.</summary>
    public static Dictionary<int, string> Heroes(Zone zone) =>
        zone.UnitManager.ActiveUnits.ToDictionary(
            unit => unit.UnitSquareIndex,
            unit => $"{unit.CardId}{unit.MergeTier}"
        );

    /// <summary>Plays up to the step and stops as it begins.</summary>
    public void PlayTo(int step)
    {
        while (Step < step)
            PlayStep();
    }

    public void PlayStep()
    {
        var step = Step;
        switch (step)
        {
            case 5 or 13:
                for (var i = 0; i < 4; i++)
                    game.Click(Match.Hud.PurchaseUnitButton);
                break;
            case 11:
                for (var i = 0; i < 4; i++)
                    game.Click(Match.Hud.PlayerCards.Buttons[0]);
                break;
            case 14 or (>= 17 and <= 22):
                Merge();
                break;
            case 32:
                while (Step == 32)
                    game.Click(Match.Hud.PurchaseUnitButton);
                break;
            case 7 or 10 or 12 or 24 or 25 or 27 or 28 or 30 or 31 or 33:
                game.WaitUntil(() => Step != step, seconds: 240, what: $"the end of step {step}");
                break;
            default:
                Tap();
                break;
        }
        if (Step <= step)
            throw new HarnessException($"Step {step} did not move on.");
        StepPlayed?.Invoke(step);
    }

    /// <summary>Taps once the wait is over, which the hint shows on most steps.</summary>
    private void Tap()
    {
        var step = Step;
        var wait = step switch
        {
            0 => 0,
            9 or 15 or 16 => PVPTutorial.LongTapWaitTime,
            _ => PVPTutorial.DefaultTapWaitTime,
        };
        game.WaitUntil(() => PVPTutorial.TimeOnCurrentStep >= wait, what: $"the wait of step {step}");
        game.ClickAt(EmptyPlace);
        game.WaitUntil(() => Step != step, seconds: 2, what: $"step {step} to take the tap");
    }

    /// <summary>Drags one of the two heroes that may move onto the other.</summary>
    private void Merge()
    {
        var step = Step;
        game.WaitUntil(() => Board.ActiveUnits.Count(unit => !unit.IsNotDraggable) == 2, what: "a pair to merge");
        var pair = Board.ActiveUnits.Where(unit => !unit.IsNotDraggable).OrderBy(unit => unit.UnitSquareIndex).ToList();
        game.Drag(pair[0].DraggableUnit.Node, pair[1].Node);
        game.WaitUntil(() => Step != step, seconds: 2, what: $"the merge of step {step}");
    }
}
