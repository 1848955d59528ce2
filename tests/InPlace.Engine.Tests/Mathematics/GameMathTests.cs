/*
 * Checks the float comparison, the smoothing and the seeded random numbers that game code relies
 * on to behave the same each time.
 */
using InPlace.Engine.Mathematics;

namespace InPlace.Engine.Tests.Mathematics;

public class GameMathTests
{
    /// <summary>
    /// At 360 the tolerance is about 0.00036, so a gap of 0.001 fails. Near zero a tiny fixed floor
    /// takes over, between 1e-44 and 2e-44.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(360f, 359.999f, false)]
    [InlineData(360f, 359.99997f, true)]
    [InlineData(1e-40f, 1.00001e-40f, true)]
    [InlineData(0f, 2e-44f, false)]
    [InlineData(0f, 1e-44f, true)]
    public void Nearly_equal_allows_a_millionth_of_the_larger_value(float a, float b, bool equal) =>
        Assert.Equal(equal, GameMath.NearlyEqual(a, b));

    [Fact]
    public void Smooth_damp_approaches_without_overshooting_and_settles()
    {
        var value = 0f;
        var velocity = 0f;
        var previous = 0f;
        // Simulates two seconds at 60 frames a second; velocity must be carried from call to call.
        for (var i = 0; i < 120; i++)
        {
            value = GameMath.SmoothDamp(value, 1f, ref velocity, 0.5f, float.PositiveInfinity, 1f / 60f);
            Assert.True(value >= previous && value <= 1f);
            previous = value;
        }

        Assert.Equal(1f, value, 2);
    }

    [Fact]
    public void The_same_seed_replays_the_same_numbers()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        Assert.Equal(Enumerable.Range(0, 5).Select(_ => a.Range(0, 100)), Enumerable.Range(0, 5).Select(_ => b.Range(0, 100)));
    }
}
