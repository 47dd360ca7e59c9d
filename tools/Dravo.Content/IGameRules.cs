using Dravo.Content.Tables;

namespace Dravo.Content;

/// <summary>What one feature knows about its tables. List an implementation in <see cref="ContentBuild"/>.</summary>
public interface IGameRules
{
    /// <summary>Adds the tables that are computed from others. Runs in every build, and a fault stops it.</summary>
    void Generate(GameTables tables) { }

    /// <summary>Reports what would spoil the game. Runs only in the content check.</summary>
    void Check(GameTables tables, Problems problems);
}
