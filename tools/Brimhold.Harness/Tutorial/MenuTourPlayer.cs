namespace Brimhold.Harness;

/// <summary>Takes a new player through his first match, left early, into the tour of the menu, and taps through it.</summary>
public sealed class MenuTourPlayer(TestGame game)
{
    /// <summary>Steps that wait for a reward or a level-up, which closes on a tap once it has been shown.</summary>
    private static readonly int[] PopupSteps = [3, 11, 13, 16];

    public static MainMenuTutorialManager? Tour => Stage.Scene.FindBelow<MainMenuTutorialManager>();

    public int Step => MainMenuTutorial.Manager.CurrentStepIndex;

    /// <summary>An account that has not played its first match, nor seen the menu.</summary>
    public static void NewPlayer(User user) =>
        user.Variables.TutorialCompleted = user.Variables.MMTutorialCompleted = false;

    /// <summary>Leaves the first match at its first step, goes on from its end screen and waits for the tour.</summary>
    public void ReachTour()
    {
        new TutorialPlayer(game).PlayTo(1);
        game.Click("ExitTutorial");
        game.WaitUntil(
            () =>
            {
                if (game.IsShown("Footer/Next"))
                    game.Click("Footer/Next");
                return SceneSwap.IsMainMenu && !SharedAssets.SceneSwap.IsSwapping;
            },
            seconds: 60,
            what: "the menu after the first match"
        );
        game.WaitUntil(() => Tour is not null, what: "the tour, once the rewards have flown in");
        game.Frames(1);
    }

    /// <summary>Plays up to the step and stops as it begins.</summary>
    public void PlayTo(int step)
    {
        while (Tour is not null && Step < step)
            PlayStep();
    }

    public void PlayStep()
    {
        var step = Step;
        if (PopupSteps.Contains(step))
            game.WaitUntil(
                () =>
                {
                    if (Tour is null || Step != step)
                        return true;
                    game.ClickAt(Vector2.Zero);
                    return false;
                },
                seconds: 20,
                what: $"the popup of step {step} to be shown and closed"
            );
        else
        {
            game.WaitUntil(() => game.IsShown("ContinueHint"), what: $"the wait of step {step}");
            game.ClickAt(Vector2.Zero);
            game.WaitUntil(() => Tour is null || Step != step, seconds: 2, what: $"step {step} to take the tap");
        }
    }

    /// <summary>Releases the pointer on the skip area.</summary>
    public void Skip() => game.ClickAt(TestGame.CenterOf(game.Find("SkipTutorial")));
}
