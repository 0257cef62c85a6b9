/*
 * Tests what the abilities have in common: charges, cooldown clocks, the button's state and the
 * way a command is requested and then run. Each match test first calls Start or StartAsClient of
 * the base class, since Match is null until then, and advances time by ticks. As a client, a
 * request is merely staged, and the test itself queues the commit that carries it out.
 */
namespace Brimhold.Tests;

public sealed class AbilityFrameworkTests : AbilityTests
{
    /// <summary>
    /// Taken from the enum, so a new ability card joins the test by itself and needs a class named
    /// after the card plus "Ability".
    /// </summary>
    public static TheoryData<CardId> Abilities => [.. Enum.GetValues<CardId>().Where(card => card.IsAbility())];

    [Theory]
    [MemberData(nameof(Abilities))]
    public void Every_card_plays_with_the_design_datas_numbers_and_a_button_of_its_role(CardId card)
    {
        Start(card);
        var role = GameData.GetCard(card)!.Role;

        Assert.Equal($"{card}Ability", Ability.GetType().Name);
        // The two sides' abilities need different ids, because a hero's modifier is traced to its
        // ability by that id.
        Assert.Equal([1, 2], Match.Manager.ZonesByClientId.Select(zone => zone.AbilityManager.Ability.Id));
        var frame = Game.Find($"{Button}/Container").Get<Shape>().Style;
        Assert.Equal(AbilityColors.Of(role).Glow, frame.FillBottom);
        if (role == "Passive")
            Assert.True(Game.IsShown($"{Button}/ActiveDots") && !IsClickable && !IsGrey);
    }

    [Fact]
    public void Charges_come_every_201_running_ticks_and_stand_still_while_full()
    {
        // Ten seconds are 200 ticks, and a charge arrives on the tick after them, hence 201. The
        // maximum of 3.7 is cut to 3.
        Start(CardId.Reroll, ("Cooldown", 10), ("Max Stacks", 3.7));
        var reroll = (StackableAbility)Ability;
        Assert.Equal((1, 3, "0:10 1"), (reroll.Stacks, reroll.MaxStacks, ButtonText));

        // Of the ticks so far only frame 1 and the round's first have counted; the boss selector's have not.
        Assert.Equal(199, Match.TickUntil(() => reroll.Stacks == 2));
        Assert.Equal(201, Match.TickUntil(() => reroll.Stacks == 3));
        // No time is saved up while the charges are full. After the use below, the wait is a whole
        // 201 ticks again, of which the tick of the use is the first, leaving 200.
        Match.Tick(300);
        Assert.Equal("Max 3", ButtonText);

        Assert.True(ActivateInTick());
        Assert.Equal(200, Match.TickUntil(() => reroll.Stacks == 3));
    }

    [Fact]
    public void Without_a_limit_or_a_cooldown_a_charge_comes_every_tick()
    {
        // A maximum of zero means no limit, not no charges.
        Start(CardId.Reroll, ("Cooldown", 0), ("Max Stacks", 0));
        var before = ((StackableAbility)Ability).Stacks;
        Match.Tick(20);
        Assert.Equal(before + 20, ((StackableAbility)Ability).Stacks);
    }

    // One of each kind of clock: the energy pack's, a cooldown's, a priced use's and one that is stamped at the commit.
    [Theory]
    [InlineData(CardId.EnergyPack)]
    [InlineData(CardId.Blizzard)]
    [InlineData(CardId.CopyHero)]
    [InlineData(CardId.ReplaceHero)]
    public void A_clock_stands_still_while_the_round_ends_and_the_next_boss_is_chosen(CardId card)
    {
        Start(card, ("Cooldown", 30));
        Match.Tick(100);
        var shown = ButtonText;

        // The idle phase begins here. The lower bound of 40 ticks proves that it lasted long
        // enough for a running clock to have changed the button's text.
        GameAssets.PVPRoundManager.StartBossPhase();
        Assert.InRange(Match.TickUntil(() => !GameAssets.RoundManager.InIdlePhase), 40, 5000);

        Assert.Equal(shown, ButtonText);
        // Three seconds and a tick, enough for the shown time to move once the clock runs again.
        Match.Tick(61);
        Assert.NotEqual(shown, ButtonText);
    }

    [Theory]
    [InlineData(CardId.Blizzard)]
    [InlineData(CardId.MeteorShower)]
    [InlineData(CardId.SpawnMiniBoss)]
    [InlineData(CardId.CopyHero)]
    [InlineData(CardId.TierUpgrade)]
    [InlineData(CardId.ReplaceHero)]
    public void The_host_lets_only_one_of_several_commands_in_a_tick_pass_the_cooldown(CardId card)
    {
        Start(Deck(card, ("Cooldown", 1)), new() { Role = MatchRole.Host });
        // Two heroes, so that each of the two commands has a target of its own when the card needs
        // one.
        Match.Place(CardId.Crusader, 1);
        Match.Place(CardId.Crusader, 2);
        TickUntilReady();

        // Both commands are given before the tick that runs them. Their results are dropped,
        // because what counts is how many activations come out of that tick.
        foreach (var square in new[] { 1, 2 })
            _ = card switch
            {
                CardId.CopyHero => Match.Actor.TryCopyHero(square),
                CardId.TierUpgrade => Match.Actor.TryTierUpgrade(square),
                CardId.ReplaceHero => Match.Actor.TryReplaceUnit(square, CardId.Blaze),
                _ => Match.Actor.TryActivateAbility(),
            };
        Match.Tick();

        Assert.Equal(1, Activations);
    }

    [Theory]
    [InlineData(CardId.EnhancedAttackSpeed)]
    [InlineData(CardId.EnergyPack)]
    [InlineData(CardId.SpawnMiniBoss)]
    [InlineData(CardId.Reroll)]
    public void The_button_is_locked_until_its_command_runs_and_not_at_all_after_a_refused_request(CardId card)
    {
        StartAsClient(card, ("Cooldown", 1));
        TickUntilReady();

        // A refused request must leave no lock behind: the button stays usable and buying stays
        // possible.
        Client.ActionsDisabled = true;
        Game.Click(Button);
        Assert.True(IsClickable && !IsGrey && CanBuy);

        Client.ActionsDisabled = false;
        Game.Click(Button);
        // Longer than the cooldown of 20 ticks, so what still locks the button is the staged
        // command that has not run.
        Match.Tick(25);
        Assert.True(!IsClickable && IsGrey);

        // The commit is set for the coming frame. Running it counts one activation, lights four
        // bolts and lets the button become ready again after its cooldown.
        Client.QueueActivateAbility(Match.Frame + 1);
        Match.Tick();
        Assert.Equal((1, 4), (Activations, Bolts));
        TickUntilReady();
        Assert.True(IsClickable);
    }

    [Fact]
    public void The_opponents_use_lights_its_own_pylons_and_leaves_the_players_button_alone()
    {
        Start(CardId.Blizzard, ("Cooldown", 1));
        TickUntilReady();

        Assert.True(Match.ActorOf(Match.Opponent).TryActivateAbility());

        // Positions above zero are the opponent's half, so all four bolts belong to its pylons.
        Assert.Equal(4, Game.FindAll<LightningBolt>().Count(bolt => bolt.Node.Position.Y > 0));
        Assert.True(IsClickable);
        Match.Tick(22);
        Assert.Equal(0, Bolts);
    }

    /// <summary>
    /// Seconds are rounded up before they are split into minutes, so 59.01 becomes 60 and reads
    /// 1:00, not 0:60. A clock with any time left therefore never reads 0:00.
    /// </summary>
    [Theory]
    [InlineData(59.01, "1:00")]
    [InlineData(0.2, "0:01")]
    [InlineData(75, "1:15")]
    [InlineData(0, "0:00")]
    public void The_button_rounds_its_time_up(double seconds, string text) =>
        Assert.Equal(text, PlayerAbilityButton.TimeText(FInt.Create(seconds)));
}
