/*
 * Checks the state of the running match as a scripted tutorial is played through it. CheckedPlayer
 * hooks AfterStep to the StepPlayed event of the player it builds, so a test only has to play the
 * steps and a broken promise fails as soon as its step is reported. The handler is static and
 * reads board, energy and lives through GameAssets, so it looks at whichever match is current
 * there, not at the game passed in.
 */
using Brimhold.PVP;
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

/// <summary>What the script promises at the end of each lesson, whatever the dice drew.</summary>
internal static class TutorialChecks
{
    private static readonly Dictionary<int, string> Board4 = new()
    {
        [1] = "Merlin1",
        [3] = "Crusader1",
        [5] = "Blaze1",
        [7] = "RedKing1",
    };

    /// <summary>
    /// Starts from a copy of Board4 and adds four squares, eight heroes in all. Static fields are
    /// initialised in textual order, so Board4 has to stay above this one.
    /// </summary>
    private static readonly Dictionary<int, string> Board8 = new(Board4)
    {
        [2] = "RedKing1",
        [4] = "Blaze1",
        [9] = "Crusader1",
        [11] = "Merlin1",
    };

    private static PVPGameManager Match => GameAssets.PVPGameManager;
    private static UnitManager Board => Match.PlayerZone.UnitManager;
    private static int Energy => Match.PlayerZone.EnergyManager.CurrentEnergy.IntValue;
    private static bool IsBuyingBlocked => Match.Hud.PurchaseUnitButton.ForceClickDisable.Value;

    /// <summary>A player who follows the script, and whose every lesson ends as it should.</summary>
    public static TutorialPlayer CheckedPlayer(TestGame game)
    {
        var player = new TutorialPlayer(game);
        player.StepPlayed += AfterStep;
        return player;
    }

    private static void AfterStep(int step)
    {
        var lives = (((PVPZone)Match.PlayerZone).Lives, ((PVPZone)Match.OpponentZone).Lives);
        switch (step)
        {
            case 5:
                Assert.Equal(Board4, TutorialPlayer.Heroes(Match.PlayerZone));
                Assert.Equal((RedKing, 0, true), (Board.NextUnit, Energy, IsBuyingBlocked));
                break;
            case 9:
                Assert.False(Match.Hud.RoundInfo.Find("RoundTimer")!.Active);
                break;
            case 11:
                Assert.Equal((5, 0), (Board.CardEnergyLevels[Crusader], Energy));
                break;
            case 13:
                Assert.Equal(Board8, TutorialPlayer.Heroes(Match.PlayerZone));
                Assert.True(IsBuyingBlocked);
                break;
            case 22:
                // Assert.Single also returns the one hero it finds, so this requires both an
                // otherwise empty board and that name.
                Assert.Equal("Crusader4", Assert.Single(TutorialPlayer.Heroes(Match.PlayerZone).Values));
                break;
            case 27:
                // Both sides are sorted, so squares do not matter, but a duplicate or a missing
                // hero still fails.
                Assert.Equal(
                    UserDeck.Starter(1).CardIds.Take(5).Order(),
                    Board.ActiveUnits.Select(unit => unit.CardId).Order()
                );
                Assert.DoesNotContain(Match.OpponentZone.UnitManager.ActiveUnits, unit => unit.CardId == IceQueen);
                Assert.Equal((5, RedKing, 0), (Board.UnitPurchaseCount, Board.NextUnit, Energy));
                break;
            case 32:
                Assert.Equal((15, 0), (Board.ActiveUnits.Count, Energy));
                break;
            case 33:
                Assert.True(Match.IsGameEnded && Match.PlayerZone.UserDeckDetails.IsWin);
                Assert.Equal((PVPZone.StartingLives, 0), lives);
                break;
        }
        // Step 33 is left out because the opponent ends it with 0 lives.
        if (step < 33)
            Assert.Equal((PVPZone.StartingLives, PVPZone.StartingLives), lives);
    }
}
