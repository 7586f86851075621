/*
 * Passes if ten minutes of seeded random play throw nothing.
 */
namespace Grovara.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing(int seed) => MonkeyCommand.Run(TimeSpan.FromMinutes(10), seed);
}
