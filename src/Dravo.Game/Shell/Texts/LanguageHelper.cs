using Dravo.Game.Data;
using Microsoft.Data.Sqlite;

namespace Dravo.Game.Shell;

public enum SystemLanguage
{
    Chinese,
    Japanese,
    Korean,
    Other,
}

/// <summary>The texts of the "language" table. They can be read only while the database is open.</summary>
public sealed class LanguageHelper : Singleton<LanguageHelper>
{
    private const string Table = DBTNameHelper.strDBTableLanguageTleName;

    private readonly Dictionary<int, string> cache = [];

    public SystemLanguage nLangeuageConfig { get; private set; } = SystemLanguage.Chinese;

    public string strLangColName =>
        nLangeuageConfig switch
        {
            SystemLanguage.Chinese => "CH",
            SystemLanguage.Japanese => "JP",
            SystemLanguage.Korean => "KR",
            _ => "TW",
        };

    private static SqliteHelper Database => DBHelper.InStance.GetTleDBHelper();

    public void Start() => SetLanguage(SystemLanguage.Chinese);

    public void Clear() => cache.Clear();

    public void SetLanguage(SystemLanguage language)
    {
        if (language == nLangeuageConfig)
            return;
        nLangeuageConfig = language;
        Clear();
    }

    /// <summary>Reads the whole table once, so that a damaged row fails the log-in and not some later window.</summary>
    public void CheckInvalidWord()
    {
        var rows = Database.ExeQuery($"SELECT ID, CH, JP, KR, TW FROM {Table}");
        if (rows.Count == 0)
            DebugLogManager.LogError("读取language表失败");
        rows.ForEach(row => row.Int(0));
    }

    /// <summary>Null for id 0 and for an id without a row; empty when the database fails.</summary>
    public string? FindLanguage(int id)
    {
        if (id == 0)
        {
            DebugLogManager.Log("-----------------> id为0直接返回...");
            return null;
        }
        if (cache.TryGetValue(id, out var cached))
            return cached;
        try
        {
            if (Read(id) is { } text)
                return cache[id] = text;
            // The content build numbers every text, so an id without one is a fault, as a missing picture is.
            App.Log.Fault($"There is no text {id}.");
            return null;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidOperationException)
        {
            DebugLogManager.Log($"-----------------> 发生异常...{exception.Message}");
            return "";
        }
    }

    private string? Read(int id) =>
        Database.ExeQuery($"SELECT {strLangColName} FROM {Table} WHERE ID = $1", id).FirstOrDefault()?.Text(0);
}
