/*
 * Plays one scripted match twice and compares the states seen at every digest. Play first runs the
 * client, stamps each command it issues with a later frame and keeps it in a list. It then runs a
 * host with the same setup, which issues the listed commands just before their frames. Run drives
 * either match and collects the states, Furnish gives both the same board, and Issue turns a
 * packet into the same call on either side.
 */
using Brimhold.Networking;

namespace Brimhold.Tests;

/// <summary>A client stages commands that come back late. A host then runs them at those frames, and both must agree.</summary>
public sealed class StagingTests
{
    /// <summary>
    /// Both runs are furnished at frame 200 and end at frame 800, or earlier if the match does.
    /// </summary>
    private const int FirstFrame = 200;
    /// <summary>
    /// Added to the frame of issue: a command issued at frame 240 is stamped 248.
    /// </summary>
    private const int Delay = 8;

    /// <summary>
    /// Pairs the card whose ability the deck carries with the command to stage. The squares are
    /// those Furnish fills: 1 to 4 hold Crusaders and 5 a RedKing, so a merge of 1 into 5 joins
    /// different heroes, and a move to 5 meets a hero while Furnish puts none on 15. Play writes
    /// FrameId into the packets, so each read of the property builds new ones.
    /// </summary>
    public static TheoryData<CardId, FrameCommandPacket> Commands =>
        new()
        {
            { CardId.PrimarySpawn, new PurchaseUnitPacket() },
            {
                CardId.PrimarySpawn,
                new MergeUnitsPacket { SourceIndex = 1, TargetIndex = 2 }
            },
            {
                CardId.PrimarySpawn,
                new EnergyBoostPacket { CardId = CardId.Crusader }
            },
            {
                CardId.MergeAny,
                new MergeUnitsPacket
                {
                    SourceIndex = 1,
                    TargetIndex = 5,
                    ActiveAbility = CardId.MergeAny,
                }
            },
            {
                CardId.EnhancedMerge,
                new MergeUnitsPacket
                {
                    SourceIndex = 1,
                    TargetIndex = 2,
                    ActiveAbility = CardId.EnhancedMerge,
                }
            },
            {
                CardId.MergeSpawn,
                new MergeUnitsPacket
                {
                    SourceIndex = 1,
                    TargetIndex = 2,
                    ActiveAbility = CardId.MergeSpawn,
                }
            },
            {
                CardId.MergeSpawn,
                new MergeUnitsPacket { SourceIndex = 1, TargetIndex = 2 }
            },
            { CardId.MeteorShower, new ActivateAbilityPacket() },
            {
                CardId.BoardArrangement,
                new RearrangeUnitPacket { SourceIndex = 1, TargetIndex = 5 }
            },
            {
                CardId.BoardArrangement,
                new RearrangeUnitPacket { SourceIndex = 1, TargetIndex = 15 }
            },
            {
                CardId.ReplaceHero,
                new ReplaceUnitPacket { TargetUnitSquareIndex = 1, TargetCardId = CardId.Blaze }
            },
            {
                CardId.CopyHero,
                new CopyHeroPacket { SourceUnitSquareIndex = 5 }
            },
            {
                CardId.TierUpgrade,
                new TierUpgradeAbilityPacket { UnitSquareIndex = 1 }
            },
        };

    [Theory]
    [MemberData(nameof(Commands), DisableDiscoveryEnumeration = true)]
    public void A_staged_command_with_a_purchase_behind_it_ends_as_on_the_host(
        CardId ability,
        FrameCommandPacket command
    )
    {
        // The command goes out at frame 240 for 248 and the purchase at 242 for 250, so the
        // purchase is issued while the first command is still staged.
        var (client, host, sent) = Play(
            TestDeck.Of(ability).With(ability, "Cooldown", 1),
            boss: null,
            _ => Delay,
            match =>
                (match.Frame - FirstFrame) switch
                {
                    40 => command,
                    42 => new PurchaseUnitPacket(),
                    _ => null,
                }
        );
        // Without this count a command refused on the client would never reach the host either,
        // and the two runs would agree without having tested anything.
        Assert.Equal(2, sent);
        Assert.Equal(host, client);
    }

    [Theory]
    [InlineData(BossId.Jester)]
    [InlineData(BossId.Protector)]
    [InlineData(BossId.Piper)]
    [InlineData(BossId.Sleeper)]
    [InlineData(BossId.Gambler)]
    [InlineData(BossId.Lava)]
    [InlineData(BossId.Stripe)]
    [InlineData(BossId.Cascade)]
    public void Commands_given_all_through_a_bosss_actions_end_as_on_the_host(BossId boss)
    {
        var (client, host, sent) = Play(TestDeck.Starter, boss, _ => Delay, MergeAndBuy);
        // Guards against a run in which the script found little to do, since two nearly idle
        // matches would agree as well.
        Assert.True(sent > 20);
        Assert.Equal(host, client);
    }

    // The host's answers tell how long the trips have lately been, so staging stops that much earlier before he acts.
    [Theory]
    [InlineData(BossId.Jester)]
    [InlineData(BossId.Lava)]
    public void Commands_that_all_take_long_to_reach_the_host_stay_in_step_through_a_bosss_actions(BossId boss)
    {
        var (client, host, sent) = Play(TestDeck.Starter, boss, _ => 80, MergeAndBuy);
        Assert.True(sent > 20);
        Assert.Equal(host, client);
    }

    // There is no rollback. This also shows that the comparison above can fail. The jester first acts ten seconds after
    // it has come, at about frame 405; the trips until frame 300 are short, so staging stops too late for the long ones.
    [Fact]
    public void A_staged_command_held_up_past_a_bosss_action_far_longer_than_those_before_puts_its_issuer_out_of_step()
    {
        // A command issued at frame 295 is stamped 303, but one issued at 300 is stamped 460,
        // which lies beyond the boss's action at about 405.
        var (client, host, _) = Play(TestDeck.Starter, BossId.Jester, frame => frame < 300 ? Delay : 160, MergeAndBuy);
        Assert.NotEqual(host, client);
    }

    /// <summary>
    /// Offers at most one command on every fifth frame: a purchase while there is room, otherwise
    /// the first possible merge, or null if no pair fits.
    /// </summary>
    private static FrameCommandPacket? MergeAndBuy(TestMatch match)
    {
        if (match.Frame % 5 != 0)
            return null;
        // Heroes already taken by a staged merge, and silenced ones, are left out, both as sources
        // and as targets.
        var heroes = match.Board.ActiveUnits.FindAll(hero => !hero.MarkedForStageDestroy && !hero.IsSilenced);
        // Staged units count too, so purchases still on their way are not ordered again: 8 free
        // heroes and 2 staged units make 10, and the script turns to merging.
        if (heroes.Count + match.Board.StagedUnits.Count < 10)
            return new PurchaseUnitPacket();
        return heroes
            .SelectMany(source =>
                heroes
                    .Where(source.CanMergeWith)
                    .Select(target => new MergeUnitsPacket
                    {
                        SourceIndex = source.UnitSquareIndex,
                        TargetIndex = target.UnitSquareIndex,
                    })
            )
            .FirstOrDefault();
    }

    private static (List<string> Client, List<string> Host, int Sent) Play(
        TestDeck deck,
        BossId? boss,
        Func<int, int> delayAt,
        Func<TestMatch, FrameCommandPacket?> script
    )
    {
        var setup = MatchSetup.Real with { Deck = deck };
        List<FrameCommandPacket> sent = [];
        List<string> client;
        // The client's match is played to its end first, because the host needs the complete list
        // of sent commands.
        using (var match = ClientMatch.Start(setup))
        {
            client = Run(
                match,
                boss,
                () =>
                {
                    // Starts one frame after the board is furnished. A command counts as sent only
                    // if the client's own actor accepts it, so refused ones are not replayed on
                    // the host.
                    if (match.Frame > FirstFrame && script(match) is { } command && Issue(match.Actor, command))
                    {
                        command.FrameId = match.Frame + delayAt(match.Frame);
                        ClientHandle.Handle(command);
                        sent.Add(command);
                    }
                    // The client is given a frame three ahead of its own but takes one step at a
                    // time. The check below uses the same distance: a command stamped 248 is
                    // accepted when the client stands at frame 245.
                    match.Follow(match.Frame + 3, steps: 1);
                    // The host answers a request just before the tick that runs it, after the frame before.
                    if (sent.Any(command => command.FrameId == match.Frame + 3))
                        ClientHandle.Handle(new STCCommandPacket(STCPacketType.AcceptActions));
                }
            );
        }

        using var host = TestMatch.Start(setup with { Role = MatchRole.Host });
        return (
            client,
            Run(
                host,
                boss,
                () =>
                {
                    // A command stamped 248 is issued while the host stands at 247, so that the
                    // next tick runs it. Find returns one command per frame, so stamps must not
                    // collide; they don't, because a script gives one command per frame and the
                    // delays used never shrink.
                    if (sent.Find(command => command.FrameId == host.Frame + 1) is { } command)
                        Issue(host.Actor, command);
                    host.Tick();
                }
            ),
            sent.Count
        );
    }

    /// <summary>The digest, the committed energy and the committed heroes, at every digest.</summary>
    private static List<string> Run(TestMatch match, BossId? boss, Action tick)
    {
        List<string> states = [];
        match.Game.Log.Allow(SoakMatch.Refusals);
        // Subscribed before the first tick of the loop. The heroes and the energy are written
        // beside the hash, so that a failed comparison shows what differs.
        match.Manager.GameState.DigestTaken += (frame, hash) =>
            states.Add(
                $"{frame} {hash} {match.Energy.CurrentEnergy} "
                    + string.Join(
                        ' ',
                        match.Board.ActiveUnits.Select(hero =>
                            $"{hero.UnitSquareIndex}:{hero.CardId}/{hero.MergeTier}#{hero.Id}"
                        )
                    )
            );
        while (match.Manager.IsGamePlaying && match.Frame < FirstFrame + 600)
        {
            // The board is set before the tick that leaves frame 200, at the same point in both
            // runs.
            if (match.Frame == FirstFrame)
                Furnish(match, boss);
            tick();
        }
        return states;
    }

    /// <summary>
    /// Has to do exactly the same for client and host, since any difference here would show up as a
    /// desync. A null boss leaves the match without one.
    /// </summary>
    private static void Furnish(TestMatch match, BossId? boss)
    {
        match.SetEnergy(100_000);
        // A charge to arm a merge with; a plain merge draws for the next.
        if (match.Actor.Ability is HybridMergeAbility hybrid)
            hybrid.SetStacks(1);
        for (var square = 1; square <= 5; square++)
            match.Place(square < 5 ? CardId.Crusader : CardId.RedKing, square);
        if (boss is { } id)
            match.Monsters.SpawnBoss(id, (FInt)1_000_000);
    }

    /// <summary>
    /// Returns whether the actor took the command. A purchase has no arm of its own, so a new kind
    /// of packet needs one here; otherwise it would be played as a purchase on both sides and the
    /// comparison would still pass.
    /// </summary>
    private static bool Issue(Actor actor, FrameCommandPacket command) =>
        command switch
        {
            MergeUnitsPacket merge => actor.TryMergeUnits(merge.SourceIndex, merge.TargetIndex, merge.ActiveAbility),
            EnergyBoostPacket boost => actor.TryEnergyBoost(boost.CardId),
            ActivateAbilityPacket => actor.TryActivateAbility(),
            RearrangeUnitPacket move => actor.TryRearrangeUnit(move.SourceIndex, move.TargetIndex),
            ReplaceUnitPacket replace => actor.TryReplaceUnit(replace.TargetUnitSquareIndex, replace.TargetCardId),
            CopyHeroPacket copy => actor.TryCopyHero(copy.SourceUnitSquareIndex),
            TierUpgradeAbilityPacket upgrade => actor.TryTierUpgrade(upgrade.UnitSquareIndex),
            _ => actor.TryPurchaseNextUnit(),
        };
}
