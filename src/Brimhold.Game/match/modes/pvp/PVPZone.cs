namespace Brimhold.PVP;

/// <summary>A PVP side, with its lives and its surrender.</summary>
public sealed class PVPZone(ZoneSide side) : Zone(side, BoardLayout.Pvp.Waypoints(side))
{
    public const int StartingLives = 3;

    public event Action? LivesChanged;

    /// <summary>It falls below zero in a developer's match that does not end by lives.</summary>
    public int Lives { get; private set; } = StartingLives;

    public bool IsSurrender { get; private set; }
    public bool CanSurrender => !GameAssets.GameManager.IsGameEnded;
    public new PVPMonsterManager MonsterManager => (PVPMonsterManager)base.MonsterManager;

    public override void MonsterHitGate(int livesLostOnGateHit) =>
        GameAssets.PVPGameManager.DecreasePlayerLives(Side, livesLostOnGateHit);

    public override void ShowBossCountdown(FInt remaining)
    {
        if (IsPlayer)
            GameAssets.PVPRoundManager.BossUI.UpdateAbilityTimer(remaining);
    }

    public void LoseLives(int lives)
    {
        Lives -= lives;
        if (Node.FindBelow<Gate>() is { } gate)
        {
            gate.ShowLives(Lives);
            gate.PlayHit();
        }

        LivesChanged?.Invoke();
    }

    /// <summary>The surrender button: it asks first.</summary>
    public void Surrender()
    {
        var game = GameAssets.GameManager;
        if (game.IsTutorial || !CanSurrender)
            return;

        PopupManager
            .GetPopup<ConfirmPopup>()
            .Open(
                Localization.Get("gameplay_surrender"),
                Localization.Get("gameplay_surrender_question"),
                confirm: game.LocalPlayer.Surrender,
                cancel: null,
                Localization.Get("gameplay_surrender"),
                Localization.Get("gameplay_surrender_keep-playing")
            );
    }

    /// <summary>Runs at the frame of the surrender command, on every peer.</summary>
    public bool ExecuteSurrender()
    {
        if (!CanSurrender)
            return false;

        Logger.Log("Surrendered");
        IsSurrender = true;
        GameAssets.PVPGameManager.DecreasePlayerLives(Side, Math.Max(Lives, 0));
        return true;
    }
}
