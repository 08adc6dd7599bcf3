namespace Kerbside.Engine.Tests;

public class RandomGeneratorTests
{
    [Fact]
    public void The_sequence_is_that_of_SplitMix64_and_an_empty_range_draws_nothing()
    {
        // From seed 0 the first three outputs begin 0xE220A839, 0x6E789E6A and 0x06C45D18.
        var random = new RandomGenerator(0);

        Assert.Equal(0xE220, random.Range(0, 0x10000));
        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(0x6E789E6A + (long)int.MinValue - 1, random.Range(int.MinValue, int.MaxValue));
        Assert.Equal(0x06C45D / (float)(1 << 24), random.NextFloat());
    }
}
