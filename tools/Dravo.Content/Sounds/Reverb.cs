/*
 * Adds a decaying echo to samples in place. Six feedback delays each read the untouched input and
 * sum into a separate room buffer, two diffusers then smear that buffer, and its average over the
 * delays is mixed back, scaled by amount. The buffer does not grow, so the caller must leave room
 * at the end for the tail.
 */
namespace Dravo.Content.Sounds;

/// <summary>A small soft room: echoes that repeat, dull and blur into one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.55f;
    private const float Blur = 0.5f;

    /// <summary>In samples. They are primes, so that no pitch is favoured by all of them.</summary>
    private static readonly int[] EchoDelays = [1601, 1867, 2053, 2251, 2557, 2903];
    private static readonly int[] BlurDelays = [557, 223];

    public static void Add(float[] samples, float amount)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEcho(samples, room, delay);
        foreach (var delay in BlurDelays)
            Diffuse(room, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * amount / EchoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        // Each slot is read before it is overwritten, so it returns what was stored delay samples
        // ago. The feedback must stay below 1, or the echo would never die away.
        for (var i = 0; i < dry.Length; i++)
        {
            ref var held = ref line[i % delay];
            room[i] += held;
            dulled += (held - dulled) * Brightness;
            held = dry[i] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var held = ref line[i % delay];
            var stored = room[i] + held * Blur;
            // Taking away the same share that was fed in spreads a click over time without
            // changing the balance of frequencies: 1 comes out as -0.5, 0.75, 0.375 and so on.
            room[i] = held - stored * Blur;
            held = stored;
        }
    }
}
