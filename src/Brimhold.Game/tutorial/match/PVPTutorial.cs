using Brimhold.PVP;

namespace Brimhold;

/// <summary>
/// The script of a new player's first match: its table of steps, built once, and the routines that its steps share.
/// What one run keeps lives in the <see cref="PVPTutorialManager"/> and in <see cref="TimeOnCurrentStep"/>.
/// </summary>
public static partial class PVPTutorial
{
    public const float DefaultTapWaitTime = 2;

    /// <summary>How long an explanation panel stays before a tap moves on.</summary>
    public const float LongTapWaitTime = 2;

    private static PVPTutorialManager? _manager;

    static PVPTutorial() =>
        ProcessState.OnReset(() =>
        {
            _manager = null;
            TimeOnCurrentStep = 0;
        });

    /// <summary>The manager of the running tutorial; a new run replaces it.</summary>
    public static PVPTutorialManager Manager
    {
        get => _manager ?? throw new InvalidOperationException("No tutorial is running.");
        set => _manager = value;
    }

    public static TutorialClock Clock { get; } = new(() => Manager);

    /// <summary>Seconds of frame time on the current step.</summary>
    public static float TimeOnCurrentStep
    {
        get => Clock.TimeOnCurrentStep;
        set => Clock.TimeOnCurrentStep = value;
    }

    public static IReadOnlyList<PVPTutorialStep> Steps => field ??= BuildSteps();

    private static PVPGameManager Game => GameAssets.PVPGameManager;
    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;
    private static Zone Player => Manager.PlayerZone;
    private static Zone Opponent => Manager.OpponentZone;
    private static UnitManager Units => Player.UnitManager;
    private static PurchaseUnitButton PurchaseButton => Game.Hud.PurchaseUnitButton;

    public static void WaitThenContinueOnTap() => WaitThenContinueOnTap(DefaultTapWaitTime);

    public static void WaitThenContinueOnTap(float wait) => Clock.WaitThenContinueOnTap(wait);

    public static void ContinueOnTap() => Clock.ContinueOnTap();

    public static void StartNextStep() => Clock.StartNextStep();

    public static void PauseGame() => Game.GameLoop.PauseGame();

    public static void UnpauseGame() => Game.GameLoop.UnpauseGame();

    /// <summary>Lets the tick that is running end first.</summary>
    private static void PauseInOneFrame() => Manager.StartStepRoutine(WaitUtils.OnNextFrame(PauseGame));

    public static void SetNextUnit(CardId cardId) => Units.SetNextUnit(cardId);

    private static void WaitForMonstersToDie()
    {
        if (Player.MonsterManager.TargettableMonsters.Count == 0)
            StartNextStep();
    }

    /// <summary>Sets the player's energy to exactly this much.</summary>
    private static void SetEnergy(int amount)
    {
        var energy = Player.EnergyManager;
        var change = (FInt)amount - energy.CurrentEnergy;
        if (change > FInt.Zero)
            energy.IncreaseEnergy(change);
        else if (change < FInt.Zero)
            energy.DecreaseEnergy(FInt.Zero - change);
    }

    /// <summary>Leaves nothing of the script listening to the match.</summary>
    public static void DropHandlers()
    {
        Units.UnitPurchased -= OnOpeningPurchase;
        Units.UnitPurchased -= OnPurchaseBeforeMerging;
        Units.UnitPurchased -= OnBoardFillingPurchase;
        Units.UnitMerged -= HandleMergeChain;
        Player.MonsterManager.MonsterKilled -= OnMonsterKill;
        Player.MonsterManager.MonsterSpawned -= UpdateMonsterHealth;
    }
}
