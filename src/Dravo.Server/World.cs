using Dravo.Server.Accounts;
using Dravo.Server.Battle;
using Dravo.Server.Data;
using Dravo.Server.Social;

namespace Dravo.Server;

/// <summary>What all requests of one running server share.</summary>
internal sealed class World : IDisposable
{
    private readonly Lazy<IReadOnlyList<Rival>> rivals;

    public World(ServerOptions options)
    {
        Options = options;
        Tables = new GameTables(options.PackagedFolder);
        Saves = new SaveFile(options.DataFolder);
        rivals = new(() => Rival.Generate(options.Seed, Tables));
        FightWitness = new FightWitness(options.Time, (leaver, stayer) => FinishFight.Deserted(this, leaver, stayer));
    }

    public ServerOptions Options { get; }
    public GameTables Tables { get; }
    public SaveFile Saves { get; }
    public PasswordThrottle PasswordThrottle { get; } = new();
    public FightWitness FightWitness { get; }
    public IReadOnlyList<Rival> Rivals => rivals.Value;

    /// <summary>In the local time zone.</summary>
    public DateTimeOffset Now => Options.Time.GetLocalNow();

    /// <summary>The same occasion always draws the same numbers, also after a restart.</summary>
    public Random ChanceFor(long occasion) => new(unchecked(Options.Seed * 31 + occasion.GetHashCode()));

    public void Dispose() => Saves.Dispose();
}
