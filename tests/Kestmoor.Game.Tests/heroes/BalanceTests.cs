using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class BalanceTests
{
    /// <summary>So that a new hero, or a change to one, cannot leave the roster with a hero beyond compare or one of no use.</summary>
    [Fact]
    public void No_hero_does_more_than_twice_the_damage_of_another()
    {
        var spread = new HeroBenchmark().Measure().Single(figure => figure.Limit is not null);
        Assert.False(spread.IsOver, spread.ToString());
    }
}
