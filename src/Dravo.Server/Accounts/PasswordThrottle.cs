using System.Collections.Concurrent;
using Dravo.Server.Net;

namespace Dravo.Server.Accounts;

/// <summary>
/// After a few wrong passwords in a row for an account, the one who guesses them waits, longer after every further
/// one; whoever else tries the account does not.
/// </summary>
internal sealed class PasswordThrottle
{
    private const int FreeGuesses = 5;
    private const int ForgottenAfter = 10_000;
    private static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(30);

    private readonly ConcurrentDictionary<(string Account, string Guesser), Failures> failures = new();

    /// <param name="guesser">Where the guesses come from, a device or an address.</param>
    /// <exception cref="Refusal">The guesser waits; the refusal says until when.</exception>
    public void ThrowIfWaiting(string account, string guesser, DateTimeOffset now)
    {
        if (failures.GetValueOrDefault((account, guesser)) is { } past && past.WaitUntil > now)
            throw new Refusal(
                Notice.ENotice_DIY,
                $"密码错误的次数太多，请{Math.Ceiling((past.WaitUntil - now).TotalMinutes)}分钟后再试。"
            );
    }

    public void Record(string account, string guesser, bool accepted, DateTimeOffset now)
    {
        if (accepted)
        {
            failures.TryRemove((account, guesser), out _);
            return;
        }
        if (failures.Count > ForgottenAfter)
            foreach (var (name, past) in failures.Where(entry => entry.Value.WaitUntil + LongestWait < now))
                failures.TryRemove(name, out _);
        failures.AddOrUpdate((account, guesser), _ => Failures.First(now), (_, past) => past.Again(now));
    }

    private sealed record Failures(int Count, DateTimeOffset WaitUntil)
    {
        public static Failures First(DateTimeOffset now) => new(1, now);

        public Failures Again(DateTimeOffset now)
        {
            var count = Count + 1;
            if (count < FreeGuesses)
                return new(count, now);
            var wait = FirstWait * Math.Pow(2, count - FreeGuesses);
            return new(count, now + (wait < LongestWait ? wait : LongestWait));
        }
    }
}
