namespace Dravo.Engine.Platform;

/// <summary>A seeded random source.</summary>
public sealed class Chance(int seed)
{
    private Random random = new(seed);

    public void Reseed(int newSeed) => random = new Random(newSeed);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="top"/>; an empty range gives its bottom.</summary>
    public int Range(int min, int top) => top <= min ? min : random.Next(min, top);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
