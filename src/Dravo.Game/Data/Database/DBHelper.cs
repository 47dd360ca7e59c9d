using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>The game database, which is opened afresh, and its tables loaded, at every log-in.</summary>
public sealed partial class DBHelper : Singleton<DBHelper>, IDisposable
{
    private readonly SqliteHelper mSqliteTleHelper = new();

    /// <summary>While the database is closed, its queries throw <see cref="InvalidOperationException"/>.</summary>
    public SqliteHelper GetTleDBHelper() => mSqliteTleHelper;

    /// <summary>False when the file or one of its tables cannot be read; the game cannot be played then.</summary>
    public bool Start()
    {
        mSqliteTleHelper.Close();
        try
        {
            DebugLogManager.Log("iphone下开始进行拷贝");
            CopyDB(DBTNameHelper.strDBEtcName);
            DebugLogManager.Log("iphone下开始进行转化");
            var path = ConvertPlatformPath(DBTNameHelper.strDBEtcName);
            DebugLogManager.Log($"目录:{path}");
            mSqliteTleHelper.Start(path);
            StartTables();
            return true;
        }
        catch (Exception error)
        {
            DebugLogManager.Log(error);
            return false;
        }
    }

    public void Close()
    {
        mSqliteTleHelper.Close();
        ClearTables();
    }

    /// <summary>Copies the packaged file into the data folder, once: only a patch replaces it afterwards.</summary>
    public void CopyDB(string strDbName)
    {
        var target = Path.Join(App.Folders.Data, strDbName);
        if (!File.Exists(target))
            Folders.WriteAtomically(target, File.ReadAllBytes(Path.Join(App.Folders.Packaged, "Res", strDbName)));
        DebugLogManager.Log($"拷贝的路径:{target}");
    }

    public string ConvertPlatformPath(string db)
    {
        var path = Path.Join(App.Folders.Data, db);
        DebugLogManager.Log($"获取的路径:{path}");
        return path;
    }

    void IDisposable.Dispose() => mSqliteTleHelper.Release();
}
