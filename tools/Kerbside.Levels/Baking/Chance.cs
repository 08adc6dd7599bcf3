namespace Kerbside.Levels;

/// <summary>The draws that the level baker makes.</summary>
internal static class Chance
{
    extension(RandomGenerator random)
    {
        /// <summary>Both bounds are included.</summary>
        public int Between(int least, int most) => random.Range(least, most + 1);

        public bool Percent(int chance) => random.Range(0, 100) < chance;

        public T OneOf<T>(params T[] choices) => choices.GetRandomItem(random);
    }
}
