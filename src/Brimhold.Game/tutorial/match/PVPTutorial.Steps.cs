/*
 * Builds the ordered table that drives the whole tutorial match. A step's setup prepares the
 * board, locks and event handlers, its update runs while the step lasts, and its before-change
 * action clears up. A step ends through StartNextStep, called by a tap wait, a polled condition, a
 * match event or a spawning routine, so a step without an update action relies on its handler or
 * routine to move on. Steps hand state to each other: a pause, a subscription or a locked button
 * set in one is often undone in a later one, so moving or removing a step can leave the match
 * stuck.
 */
using Brimhold.PVP;
using static Brimhold.Cards.CardId;

namespace Brimhold;

public static partial class PVPTutorial
{
    /// <summary>
    /// Shared by the step that presents the first hero and the step that has its boost bought, so
    /// both point at the same card.
    /// </summary>
    private static readonly Highlight FirstBoost = new(41.62f, -786.88f, 195.97f, 250.79f);
    private static readonly Highlight BuyButton = new(-267, -987.5f, 425.36f, 232.96f);

    /// <summary>
    /// Welcome and the deck (0 to 4); four fixed purchases (5); the first monster, the gate and energy (6 to 8); the
    /// round and a fast wave held by boosts (9 to 12); four more purchases and seven merges up to a tier-4 Crusader
    /// (13 to 23); a normal wave (24, 25); the other side (26 to 31); a full board against the bosses, and the end (32
    /// to 35).
    /// </summary>
    private static List<PVPTutorialStep> BuildSteps() =>
        [
            // 0
            new("")
            {
                FullOverlayWithoutHighlight = true,
                SetupAction = () => Manager.Welcome.Active = true,
                UpdateAction = () => WaitThenContinueOnTap(0),
                BeforeChangeAction = () => Manager.Welcome.Active = false,
            },
            new("tutorial_step_battle-deck")
            {
                Highlight = new(227.8f, -896.7f, 568.3f, 470.44f),
                ArrowPos = new(-85, -896.7f),
                ArrowFlip = true,
                SetupAction = () => Game.Hud.BottomOverlay.Active = true,
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_step_primary-hero")
            {
                Highlight = FirstBoost,
                ArrowPos = new(-85, -786.88f),
                ArrowFlip = true,
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_step_special-ability")
            {
                Highlight = new(411.36f, -1018.67f, 172.29f, 220.73f),
                ArrowPos = new(304.8f, -1018.67f),
                ArrowFlip = true,
                UpdateAction = WaitThenContinueOnTap,
            },
            new("tutorial_step_purchasing-heroes-1")
            {
                Highlight = new(-267, -926.8f, 425.36f, 354.32f),
                TextBubbles =
                [
                    new(
                        "tutorial_step_purchasing-heroes-1_bubble_current-energy",
                        new(-304, -738),
                        TutorialTextBubbleCaretLocation.Bottom
                    ),
                    new(
                        "tutorial_step_purchasing-heroes-1_bubble_purchase-cost",
                        new(-37, -983),
                        TutorialTextBubbleCaretLocation.Left
                    ),
                ],
                // The purchases that follow need the match, whose details may still be on their way.
                UpdateAction = () =>
                {
                    if (Manager.IsMatchRunning)
                        WaitThenContinueOnTap();
                },
            },
            // 5
            new("tutorial_step_purchasing-heroes-2")
            {
                ContinueTextKey = ContinueKey.Purchase,
                Highlight = BuyButton,
                HasHand = true,
                SetupAction = () =>
                {
                    // Nothing here ends the step: ReplacePurchase does, once the fourth hero is on
                    // the board. It also removes this handler and locks the button again, so the
                    // player cannot buy during the steps in between.
                    PurchaseButton.ForceClickDisable.Set(false);
                    Units.UnitPurchased += OnOpeningPurchase;
                },
            },
            new("tutorial_step_killing-monsters-1")
            {
                Highlight = new(-444.1f, -669.1f, 145.59f, 176.35f),
                // The gate stands raised above the deck, so its highlight is where it is drawn.
                ExtraHighlights = [new(-455.17f, 12.59f, 183.1512f, 69.92f), new(449.5f, -582, 210.68f, 270.49f)],
                SetupAction = () =>
                {
                    // The deck makes way for the monster's path and comes back when the step ends.
                    Game.Hud.BottomOverlay.Active = false;
                    Player.MonsterManager.SpawnNormalMonster();
                    Manager.ShowMonsterPath();
                    // The pause comes after the spawn, so that the monster is on the board while
                    // the text is read. The next step lifts it.
                    PauseGame();
                },
                UpdateAction = WaitThenContinueOnTap,
                BeforeChangeAction = () =>
                {
                    Game.Hud.BottomOverlay.Active = true;
                    Manager.MonsterPath.Active = false;
                },
            },
            new("")
            {
                SetupAction = () =>
                {
                    // Subscribed before the match resumes, so that the kill cannot be missed.
                    // OnMonsterKill ends this step and pauses again on the next frame, which keeps
                    // the match still through the energy text and the round panel.
                    Player.MonsterManager.MonsterKilled += OnMonsterKill;
                    UnpauseGame();
                },
            },
            new("tutorial_step_earning-energy")
            {
                Highlight = new(-317.85f, -811.95f, 324, 156.5f),
                ArrowPos = new(-128.6f, -811.95f),
                UpdateAction = WaitThenContinueOnTap,
            },
            new("")
            {
                FullOverlayWithoutHighlight = true,
                SetupAction = () => Manager.StartStepRoutine(ShowRoundDetails()),
                UpdateAction = () => WaitThenContinueOnTap(LongTapWaitTime),
                BeforeChangeAction = () =>
                {
                    // The surrender button and the round display appear only now that the panel
                    // has explained the round.
                    Game.Hud.Surrender.Active = true;
                    Rounds.BossUI.RoundPhaseStarted();
                    Game.Hud.RoundInfo.Active = true;
                    Manager.RoundDetails.Active = false;
                },
            },
            // 10
            new("")
            {
                SetupAction = () =>
                {
                    // Ends the pause that began with the first kill. SpawnFastWave then sends its
                    // monsters, pauses once more and starts the boost step.
                    UnpauseGame();
                    Manager.StartStepRoutine(SpawnFastWave());
                },
            },
            new("tutorial_step_energy-boosts")
            {
                ContinueTextKey = ContinueKey.Upgrade,
                Highlight = FirstBoost,
                ExtraHighlights = [new(0.39f, -273.45f, 154.64f, 156.77f)],
                HasHand = true,
                SetupAction = () =>
                {
                    // SetEnergy sets an exact amount instead of adding one, so what the player
                    // saved or spent earlier makes no difference to the boosts.
                    SetEnergy(1400);
                    BoostButton(Crusader).ClickDisabled = false;
                },
                UpdateAction = () =>
                {
                    // The level is polled, so the step lasts through as many boosts as it takes to
                    // reach the maximum.
                    if (Units.CardEnergyLevels[Crusader] < UnitManager.MaxEnergyLevel)
                        return;
                    // The boost is locked again before the match resumes, and the unpause releases
                    // the fast wave that SpawnFastWave left standing. The next step then waits for
                    // it to die.
                    BoostButton(Crusader).ClickDisabled = true;
                    UnpauseGame();
                    StartNextStep();
                },
            },
            new("") { UpdateAction = WaitForMonstersToDie },
            new("tutorial_step_merging-heroes-1")
            {
                ContinueTextKey = ContinueKey.Purchase,
                Highlight = BuyButton,
                HasHand = true,
                SetupAction = () =>
                {
                    // Only tops up: a player with 100 energy gets 260, while one with 300 keeps
                    // it.
                    if (Player.EnergyManager.CurrentEnergy < (FInt)260)
                        SetEnergy(260);
                    PurchaseButton.ForceClickDisable.Set(false);
                    // Works like the opening purchases, but for the fifth to the eighth hero. With
                    // the eighth, ReplacePurchase removes the handler, locks the button and moves
                    // on.
                    Units.UnitPurchased += OnPurchaseBeforeMerging;
                },
                BeforeChangeAction = () =>
                {
                    // IsNotDraggable counts its locks, so only heroes that are still free get one
                    // and none is locked twice. SetupNextMergeStep later frees just the pair that
                    // is to be merged.
                    foreach (var unit in Units.ActiveUnits.Where(unit => !unit.IsNotDraggable))
                        unit.IsNotDraggable++;
                },
            },
            new("tutorial_step_merging-heroes-2")
            {
                ContinueTextKey = ContinueKey.Merge,
                Highlight = new(-386.58f, -985.66f, 192, 231),
                TextBubbles =
                [
                    new(
                        "tutorial_step_merging-heroes-2_bubble_next-hero",
                        new(-275.2f, -983),
                        TutorialTextBubbleCaretLocation.Left
                    ),
                ],
                SetupAction = () =>
                {
                    // Stays subscribed for all seven merges, up to step 23. Each merge calls
                    // HandleMergeChain, which prepares the next pair from Chain and moves on, so
                    // most merging steps need no setup of their own. The hero that a step verifies
                    // must equal the one Chain sets for it, or the step would overwrite it.
                    Units.UnitMerged += HandleMergeChain;
                    // The purchases left the two RedKings on squares 7 and 2, so the hand gets
                    // square 2 first and then 7. With Merlin as the next hero, their merge makes a
                    // tier-2 Merlin.
                    Manager.StartAnimatingHand(SetupNextMergeStep(RedKing, 1, Merlin));
                },
                UpdateAction = () => VerifyMergeCardId(Merlin),
                BeforeChangeAction = () => Manager.StopAnimatingHand(),
            },
            // 15
            new("")
            {
                FullOverlayWithoutHighlight = true,
                SetupAction = () =>
                {
                    // Uncovers the board so that the merged hero can be seen.
                    // ShowFirstMergingPanel puts the cover back after two seconds, just when a tap
                    // begins to count.
                    Manager.IsOverlayShown = false;
                    Manager.StartStepRoutine(ShowFirstMergingPanel());
                },
                UpdateAction = () => WaitThenContinueOnTap(LongTapWaitTime),
            },
            new("")
            {
                FullOverlayWithoutHighlight = true,
                SetupAction = () => Manager.StartStepRoutine(ShowSecondMergingPanel()),
                UpdateAction = () => WaitThenContinueOnTap(LongTapWaitTime),
                BeforeChangeAction = () =>
                    Manager.StartStepRoutine(WaitUtils.FadeChildren(Manager.MergingPart2, 0.3f, fadeIn: false)),
            },
            Merging(() => Manager.StartAnimatingHand(SetupNextMergeStep(Crusader, 1, IceQueen)), IceQueen),
            Merging(null, Merlin),
            Merging(null, IceQueen),
            // 20
            Merging(null, Blaze),
            Merging(null, Blaze),
            Merging(null, Crusader),
            new("tutorial_step_merging-heroes-4")
            {
                SetupAction = () =>
                {
                    // The last merge, two tier-3 Blazes into a tier-4 Crusader, matches no row of
                    // Chain, so HandleMergeChain prepared no further pair and only started this
                    // step.
                    Units.UnitMerged -= HandleMergeChain;
                    Manager.StopAnimatingHand();
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            new("") { SetupAction = () => Manager.StartStepRoutine(SpawnNormalWave()) },
            // 25
            new("") { UpdateAction = WaitForMonstersToDie },
            new("tutorial_step_player-vs-player")
            {
                SetupAction = () => Units.ActiveUnits[0].DestroyUnit(UnitDestroyType.None),
                UpdateAction = WaitThenContinueOnTap,
            },
            new("")
            {
                SetupAction = () =>
                {
                    // The exit button takes the place of the match's duration, which therefore
                    // goes before the top bar shows.
                    Game.Hud.HideGameDuration();
                    Game.Hud.TopOverlay.Active = true;
                    // The count starts again from zero because SpawnUnitsOnBothSides counts one
                    // purchase for each hero that it places for the player.
                    Units.ResetPurchaseCount();
                    SetEnergy(0);
                    Manager.StartStepRoutine(SpawnUnitsOnBothSides());
                },
            },
            new("") { UpdateAction = WaitForMonstersToDie },
            new("tutorial_step_killing-monsters-2")
            {
                Highlight = new(-438.1f, 736, 149.17f, 130.58f),
                ArrowPos = new(-344, 736),
                SetupAction = () =>
                {
                    // This monster walks on the opponent's side, and the pause holds it there
                    // under the highlight until the next step.
                    Opponent.MonsterManager.SpawnNormalMonster();
                    PauseGame();
                },
                UpdateAction = WaitThenContinueOnTap,
            },
            // 30
            new("")
            {
                SetupAction = () =>
                {
                    UnpauseGame();
                    foreach (var zone in Game.Zones)
                    {
                        // The cast throws if a zone has another kind of monster manager.
                        var monsters = (PVPMonsterManager)zone.MonsterManager;
                        // The queue is emptied before spawning is enabled, so that nothing queued
                        // earlier comes out with the new waves. SpawnWavesOnBothSides disables
                        // spawning again when it is done.
                        monsters.ResetSpawnQueue();
                        monsters.DisableSpawning.Set(false);
                    }
                    Manager.StartStepRoutine(SpawnWavesOnBothSides());
                },
            },
            new("") { UpdateAction = WaitForMonstersToDie },
            new("tutorial_step_boss-phase")
            {
                ContinueTextKey = ContinueKey.Purchase,
                Highlight = BuyButton,
                HasHand = true,
                SetupAction = () =>
                {
                    // Must be worked out before the first purchase, as it reads the current cost
                    // and hero count. With three heroes missing, a cost of 50 and an increment of
                    // 10, it gives 50 + 60 + 70 = 180.
                    SetEnergy(PriceOfFillingTheBoard());
                    PurchaseButton.ForceClickDisable.Set(false);
                    // OnBoardFillingPurchase moves on with the purchase that fills the board, but
                    // only if NextWhileFilling has no row for that count.
                    Units.UnitPurchased += OnBoardFillingPurchase;
                },
            },
            new("")
            {
                SetupAction = StartBossWave,
                UpdateAction = () =>
                {
                    // Polled because no handler of the script reports the end of the match.
                    if (Game.IsGameEnded)
                        StartNextStep();
                },
            },
            new("tutorial_step_tutorial-complete")
            {
                FullOverlayWithoutHighlight = true,
                UpdateAction = WaitThenContinueOnTap,
            },
            // 35
            new("") { SetupAction = () => Game.ShowEndScreen() },
        ];

    /// <summary>One of the six merges after the panels, which share their text.</summary>
    private static PVPTutorialStep Merging(Action? setup, CardId next) =>
        new("tutorial_step_merging-heroes-3")
        {
            ContinueTextKey = ContinueKey.Merge,
            FullOverlayWithoutHighlight = true,
            SetupAction = setup,
            UpdateAction = () => VerifyMergeCardId(next),
        };

    /// <summary>
    /// Throws if the player's deck has no such card, so the tutorial's deck must hold each hero
    /// that is looked up here.
    /// </summary>
    private static Button BoostButton(CardId cardId) =>
        Game.Hud.PlayerCards.Buttons.First(button => button.CardId == cardId).Button;
}
