/*
 * Checks three helpers of Utilities: the choice of environment, the percentage chance and the
 * weighted random choice.
 */
namespace Brimhold.Tests;

public sealed class UtilitiesTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose()
    {
        // The variable belongs to the whole process, so it is cleared to keep it from reaching
        // other tests.
        Environment.SetEnvironmentVariable("BRIMHOLD_ENVIRONMENT", null);
        _game.Dispose();
    }

    [Theory]
    [InlineData(null, BrimholdEnvironment.Production)]
    [InlineData("Localhost", BrimholdEnvironment.Localhost)]
    [InlineData("localhost", BrimholdEnvironment.Production)]
    [InlineData("Development", BrimholdEnvironment.Production)]
    public void Only_the_exact_word_Localhost_leaves_production(string? variable, BrimholdEnvironment expected)
    {
        Environment.SetEnvironmentVariable("BRIMHOLD_ENVIRONMENT", variable);
        // Setting None makes the next read consult the variable again.
        Utilities.BH_Environment = BrimholdEnvironment.None;

        Assert.Equal(expected, Utilities.BH_Environment);
        // Once read, the environment is kept: a later change of the variable has no effect.
        Environment.SetEnvironmentVariable("BRIMHOLD_ENVIRONMENT", "Localhost");
        Assert.Equal(expected, Utilities.BH_Environment);
    }

    [Fact]
    public void A_chance_of_100_always_comes_and_one_of_0_never()
    {
        var draws = Enumerable.Range(0, 1000).ToList();

        Assert.All(draws, _ => Assert.True(Utilities.RandomChance(100)));
        Assert.All(draws, _ => Assert.False(Utilities.RandomChance(0)));
    }

    /// <summary>
    /// The weights add up to 4. A die of 0.25 gives 1, which the sum of "a" just reaches; 0.26
    /// gives 1.04, which "b" with its weight of 0 can't reach either, so "c" is taken.
    /// </summary>
    [Theory]
    [InlineData(0.0, "a")]
    [InlineData(0.25, "a")]
    [InlineData(0.26, "c")]
    [InlineData(0.999, "c")]
    public void A_weighted_choice_takes_the_first_element_whose_running_sum_reaches_the_die(double die, string chosen)
    {
        (string Name, float Weight)[] elements = [("a", 1), ("b", 0), ("c", 3)];

        Assert.Equal(chosen, elements.RandomElementByWeight(element => element.Weight, new FixedDie(die)).Name);
        // An empty list gives the default value and doesn't throw.
        Assert.Equal(default, Array.Empty<(string, float)>().RandomElementByWeight(element => element.Item2));
    }

    private sealed class FixedDie(double value) : Random
    {
        /// <summary>
        /// Fixes the result only for code that draws through NextDouble.
        /// </summary>
        public override double NextDouble() => value;
    }
}
