/*
 * Checks that a measured frame time is held between 0 and 0.1 s, and that NaN, which fails
 * ordinary comparisons, also becomes 0.
 */
using InPlace.Desktop.Hosting;

namespace InPlace.Desktop.Tests.Platform;

public class FrameDeltaTests
{
    [Theory]
    [InlineData(1f / 60f, 1f / 60f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(2.5f, 0.1f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.01f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_stall_plays_as_at_most_a_tenth_of_a_second(float measured, float given)
    {
        Assert.Equal(given, FrameDelta.Clamp(measured));
    }
}
