namespace Dravo.Game.Shell;

public static class Randomy
{
    /// <summary>Starts the run's random source over from the clock.</summary>
    public static void Seed() => App.Random.Reseed((int)App.Clock.UtcNow.ToUnixTimeMilliseconds());

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int RandomInt(int min, int max) => App.Random.Range(min, max);

    /// <inheritdoc cref="RandomInt"/>
    [Kept(KeptFor.Toolbox)]
    public static uint RandomUInt(uint min, uint max) => (uint)RandomInt((int)min, (int)max);

    [Kept(KeptFor.Toolbox)]
    public static float RandomFloat(float min, float max) => App.Random.Range(min, max);
}
