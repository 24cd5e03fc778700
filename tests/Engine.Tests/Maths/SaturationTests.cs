namespace Hangtime.Engine.Tests;

public sealed class SaturationTests
{
    /// <summary>Coins and counters stop at the ends of int; a wrapped total would pay a negative reward.</summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(-5L, -5)]
    [InlineData(int.MaxValue + 1L, int.MaxValue)]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue - 1L, int.MinValue)]
    public void ALongBeyondIntStopsAtItsEnd(long value, int expected) => Assert.Equal(expected, Maths.Saturated(value));

    [Fact]
    public void ACountStopsAtTheTopRatherThanTurningNegative() =>
        Assert.Equal((int.MaxValue, 8), (Maths.CountUp(int.MaxValue - 1, 5), Maths.CountUp(7)));
}
