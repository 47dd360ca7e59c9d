using System.Text;
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>Hands the modules of the game-data document to their owners, each in a frame of its own.</summary>
public sealed class ConstLoader : SceneSingleton<ConstLoader>
{
    /// <summary>The game's own modules, which come before the features' (<see cref="FeatureModules"/>).</summary>
    private readonly OrderedDictionary<string, Action<JsonData>> mLoadModuleDic = new()
    {
        ["global-infos"] = ConstHelper.InStance.InitConfigData,
        ["goodsmap-infos"] = ConstHelper.InStance.InitGoodsMapConst,
        ["lang-infos"] = module => LangHelper.InStance.InitConfigData(module.Node!),
    };

    /// <summary>Fetches the document, from the local copy while its version stands, and loads it.</summary>
    /// <inheritdoc cref="Load" path="/param"/>
    public static void LoadDocument(string cdn, Action onLoaded, Action onFailed, Action<int, int>? notify = null)
    {
        var address = $"{cdn}db.bytes";
        ResourceHelper.Instance.LoadText(
            $"{cdn}db.ver",
            text => Attempt(() => Fetch(text), onFailed),
            failed: _ => onFailed()
        );

        void Fetch(string version)
        {
            DebugLogManager.Log($"the db version is:{version}");
            ResourceHelper.Instance.LoadBytes(
                address,
                bytes => Attempt(() => Unpack(bytes), Reject),
                int.Parse(version),
                _ => onFailed()
            );
        }

        // A damaged copy would otherwise be read again at every start.
        void Reject()
        {
            ResourceHelper.Instance.DropCachedCopy(address);
            onFailed();
        }

        void Unpack(byte[] bytes) =>
            Instance.Load(JsonData.Parse(Encoding.UTF8.GetString(Utils.GZipDecode(bytes))), notify, onLoaded, Reject);
    }

    /// <param name="notify">Told the number of modules begun, and their total.</param>
    /// <param name="onFailed">Called in place of the success; the modules before the faulty one stay loaded.</param>
    public void Load(JsonData document, Action<int, int>? notify, Action? finish, Action? onFailed = null) =>
        StartTask(ToLoad(document, notify, finish, onFailed));

    private static bool Attempt(Action step, Action? onFailed)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            DebugLogManager.Log(error);
            onFailed?.Invoke();
            return false;
        }
    }

    private IEnumerable<Wait> ToLoad(JsonData document, Action<int, int>? notify, Action? finish, Action? onFailed)
    {
        List<KeyValuePair<string, Action<JsonData>>> modules = [.. mLoadModuleDic, .. FeatureModules.All];
        foreach (var (index, (key, owner)) in modules.Index())
        {
            notify?.Invoke(index + 1, modules.Count);
            yield return Wait.Frame;
            DebugLogManager.Log($"----init const {key}");
            if (!Attempt(() => owner(document[key]), onFailed))
                yield break;
            yield return Wait.Frame;
        }
        finish?.Invoke();
    }
}
