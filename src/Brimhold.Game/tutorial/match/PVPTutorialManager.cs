using Brimhold.PVP;

namespace Brimhold;

/// <summary>
/// Leads a new player through the first match: fetches the match, starts it offline and walks through the script of
/// <see cref="PVPTutorial"/>, building the overlay of each step. The PVP game manager shows it when the account is
/// due for it.
/// </summary>
public sealed partial class PVPTutorialManager : View, ITutorialManager
{
    private StepRoutines _stepRoutines = null!;
    private int _currentStepIndex;
    private bool _hasFailed;

    public PVPGameManager GameManager => GameAssets.PVPGameManager;
    public Zone PlayerZone => GameManager.GetZoneBySide(ZoneSide.Player);
    public Zone OpponentZone => GameManager.GetZoneBySide(ZoneSide.Opponent);
    public IReadOnlyList<PVPTutorialStep> Steps => PVPTutorial.Steps;
    public PVPTutorialStep CurrentStep => Steps[_currentStepIndex];
    public bool IsLastStep => _currentStepIndex == Steps.Count - 1;

    /// <summary>The details have come and the match has begun. Until then the script waits at the last step before a purchase.</summary>
    public bool IsMatchRunning => GameManager.IsGameStarted;

    /// <summary>Setting it ends the current step and sets up the new one, unless the last step is current.</summary>
    public int CurrentStepIndex
    {
        get => _currentStepIndex;
        set
        {
            if (IsLastStep)
                return;
            CurrentStep.BeforeChange();
            _currentStepIndex = value;
            SetupCurrentStep();
        }
    }

    /// <summary>Runs a step's routine until it ends, or until the player leaves the tutorial.</summary>
    public Routine StartStepRoutine(System.Collections.IEnumerator steps) => _stepRoutines.StartRoutine(steps);

    /// <summary>Leaves the tutorial as a won match, and shows its end screen once.</summary>
    public void ExitTutorial()
    {
        if (!IsMatchRunning || IsLastStep)
            return;
        OpponentZone.UserDeckDetails.IsWin = false;
        GameManager.EndGame();
        StopSteps();
        CurrentStepIndex = Steps.Count - 1;
        // The step that was left may have started a fade of its own on the way out.
        StopSteps();
    }

    protected override void OnCreated()
    {
        PVPTutorial.Manager = this;
        _stepRoutines = Node.Attach(new StepRoutines());
        _kingSpeechBubble.Active = false;
        // The first write also ends step 0 before setting it up, which its before-change action expects.
        CurrentStepIndex = 0;
        GameManager.Hud.OpponentName.Active = !Player.Variables.TutorialCompleted;
        SetupTutorial();
    }

    protected override void OnFrame()
    {
        if (!_hasFailed)
            CurrentStep.Update();
    }

    protected override void OnDisabled() => _dim.Hide();

    // The camera settles after the scene opens, and the holes are kept in world units: they follow the marks.
    protected override void OnLateFrame()
    {
        if (_isOverlayShown)
            UpdateDim();
    }

    private void SetupTutorial()
    {
        var hud = GameManager.Hud;
        hud.TopOverlay.Active = hud.BottomOverlay.Active = hud.RoundInfo.Active = false;
        StartMatch().OnRefusal(MatchDetailsFailed);
    }

    private async Task StartMatch()
    {
        var details = await API.Matchmaking.GetTutorialMatchDetails();
        if (!this.Exists())
            return;
        InitTutorialConfig();
        GameManager.SetMatchDetails(details);
        GameManager.StartGame();
        // The flag comes with the round, a few steps on.
        GameManager.Hud.Surrender.Active = false;
        foreach (var zone in GameManager.Zones)
            ((PVPMonsterManager)zone.MonsterManager).DisableSpawning.Set(true);
        DisableBottomButtons();
        ShowExit();
    }

    /// <summary>Without its match the script cannot go on, so the player starts again from the splash.</summary>
    private void MatchDetailsFailed(RequestException failure)
    {
        if (!this.Exists())
            return;
        _hasFailed = true;
        IsOverlayShown = _kingSpeechBubble.Active = Welcome.Active = false;
        PopupManager.OopsPopup(failure);
        StartRoutine(ReturnToSplashOnceClosed());
    }

    private System.Collections.IEnumerator ReturnToSplashOnceClosed()
    {
        var popup = PopupManager.GetPopup<InfoPopup>();
        while (popup.IsOpen)
            yield return null;
        SharedAssets.SceneSwap.GoToSplashScreen();
    }

    private void InitTutorialConfig()
    {
        var game = GameManager;
        game.IsTutorial = true;
        game.BaseConfigManager.SetRole(networked: false, host: false, playOnHost: false, multiClient: false);
        game.UsePlayerBot = game.UseOpponentBot = false;
        game.ConfigManager.UseMatchRules();
    }

    private void DisableBottomButtons()
    {
        GameManager.Hud.PurchaseUnitButton.ForceClickDisable.Set(true);
        foreach (var button in GameManager.Hud.PlayerCards.Buttons)
            button.Button.ClickDisabled = true;
    }

    private void StopSteps()
    {
        _stepRoutines.StopAllRoutines();
        PVPTutorial.DropHandlers();
        StopAnimatingHand();
        MergingPart1.Active = MergingPart2.Active = RoundDetails.Active = false;
        _hand.Active = _arrow.Active = false;
    }
}
