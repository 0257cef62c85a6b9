namespace Brimhold.Tests;

/// <summary>The base of the abilities' tests: a quiet match in which both sides have the starter heroes and one ability.</summary>
public abstract class AbilityTests : IDisposable
{
    protected const string Button = nameof(PlayerAbilityButton);

    protected TestMatch Match { get; private set; } = null!;
    protected TestGame Game => Match.Game;
    protected UnitManager Board => Match.Board;
    protected Ability Ability => Match.Actor.Ability;
    protected ClientActor Client => (ClientActor)Match.Actor;
    protected int Energy => Match.Energy.CurrentEnergy.IntValue;
    protected int Activations => Match.Player.ZoneStats.AbilityActivations;
    protected int Bolts => Game.FindAll<LightningBolt>().Count();
    protected bool IsClickable => !Match.Manager.Hud.PlayerCards.AbilityButton.Button.ClickDisabled;
    protected bool IsGrey => Game.Find($"{Button}/Container").Greyscale;
    protected bool CanBuy => !Board.PurchaseUnitButton!.ForceDisable;

    protected IEnumerable<int> MarkedSquares =>
        Board.ActiveUnits.Where(unit => unit.Figure.ActiveAbility.Node.Active).Select(unit => unit.UnitSquareIndex);

    /// <summary>The texts that the button shows, in its order.</summary>
    protected string ButtonText =>
        string.Join(
            ' ',
            Game.Find(Button)
                .FindAllBelow<Label>()
                .Where(label => label.Node.IsActiveInTree)
                .Select(label => label.Text)
        );

    public void Dispose()
    {
        Match?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TestDeck Deck(CardId ability, params (string Name, double Value)[] attributes) =>
        attributes.Aggregate(TestDeck.Of(ability), (deck, each) => deck.With(ability, each.Name, each.Value));

    protected void Start(CardId ability, params (string Name, double Value)[] attributes) =>
        Start(Deck(ability, attributes));

    /// <summary>Commands are only staged, until the test has <see cref="Client"/> queue their commits.</summary>
    protected void StartAsClient(CardId ability, params (string Name, double Value)[] attributes) =>
        Start(Deck(ability, attributes), new() { Role = MatchRole.Replay });

    protected void Start(TestDeck deck, MatchSetup? setup = null) =>
        Match = TestMatch.Start((setup ?? new()) with { Deck = deck, OpponentDeck = deck });

    protected void StartAgainst(TestDeck deck, TestDeck opponentDeck) =>
        Match = TestMatch.Start(new MatchSetup { Deck = deck, OpponentDeck = opponentDeck });

    /// <summary>Returns how many ticks it took.</summary>
    protected int TickUntilReady() => Match.TickUntil(() => Ability.CanBeActivated);

    /// <summary>Activates within the next tick, as a networked command does, and tells whether the ability took effect.</summary>
    protected bool ActivateInTick()
    {
        var tookEffect = false;
        Match.Actor.QueueAction(() => tookEffect = Ability.TryActivate());
        Match.Tick();
        return tookEffect;
    }

    /// <summary>The value of the modifier that the hero has from the ability, if it has one.</summary>
    protected (UnitAttributeModifierType, double)? BoostOf(Unit? hero) =>
        hero!.AttributeModifiers.SingleOrDefault(modifier => modifier.SourceId == Ability.Id) is { } boost
            ? (boost.Type, boost.Value.ToDouble())
            : null;

    /// <summary>How many numbers the ability has drawn from its generator.</summary>
    protected int CountDice()
    {
        var streams = new RandomManager(Match.Manager.MasterSeed, [0, 1]);
        var twin = new Random(streams.AbilityRngGeneratorForClient[Match.Player.ClientId].Next());
        var next = Ability.Rng.Next();
        return Enumerable.Range(0, 1000).First(_ => twin.Next() == next);
    }

    protected Vector2 Square(int index) => Match.Player.UnitGrid.AllUnitSquares[index].Node.Position;

    protected void Drag(int from, int to) => Game.Drag(Square(from), Square(to));

    protected void FillBoard()
    {
        foreach (var square in Enumerable.Range(1, 15).Where(Board.UnitGrid.IsAvailable))
            Match.Place(CardId.Crusader, square);
    }
}
