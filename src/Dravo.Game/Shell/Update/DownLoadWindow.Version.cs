using System.Text.Json;
using Dravo.Game.Net;

namespace Dravo.Game.Shell;

public sealed partial class DownLoadWindow
{
    public int isSimple { get; set; }

    private Dispatcher? m_curDisp;

    public static readonly Message CheckFilesMessage = new(nameof(CheckFiles));

    [Message]
    public void CheckFiles() => AskResInfo();

    public void AskResInfo()
    {
        var server = ServerInfo.GetInit();
        server.m_ResVersion = ServerInfo.InstalledResources;
        new CSAskGameVersion
        {
            version = server.m_strVersion,
            resource = server.m_ResVersion,
            plat = server.CurName,
            simple = isSimple,
        }.PostLit(cb: OnVersion);
    }

    /// <summary>Notes the patch as installed, and asks for the next.</summary>
    public void UpdateComplete()
    {
        if (m_curDisp?.mPatchFileFormat is { } header)
        {
            App.Preferences.Set(ServerInfo.m_KeyVal, int.Parse(header.version));
            App.Preferences.Save();
            ResourceHelper.Instance.ClearAllAssetBundle();
        }
        AskResInfo();
    }

    public IEnumerable<Wait> StartUpdate(int version, string server, string md5)
    {
        m_curDisp = UpdateManager.CreateUpdateDispatcher();
        yield return Wait.For(
            m_curDisp.StartUpdate(
                $"{version}",
                server,
                md5,
                new PatchFileDownloader(),
                new MD5MemoryComparator(),
                new PatchFileParser(),
                new PatchFileExecutor(),
                new UpdateMonitor()
            )
        );
        if (!m_curDisp.HasFailed)
            UpdateManager.DestoryUpdateDispatcher();
    }

    private static void GoOn()
    {
        CommonData.InStance.bIsUpdate = true;
        GlobalConfig.InStance.LoadType = GlobalConfig.None;
        App.Scenes.Load(SceneIndex.Loading);
    }

    private void OnVersion(Reply reply)
    {
        if (!this.Exists())
            return;
        var (result, server) = ((Notice)reply.Result, ServerInfo.GetInit());
        if (result is Notice.ENotice_Server_Maintaining or Notice.ENotice_Interal_error)
            Refused(reply.Result);
        else if (!TryReadOffer(reply, server))
            StartupBoxes.Quit(StartupBoxes.Maintenance);
        else if (result == Notice.ENotice_Login_Invalid_Version)
            OfferPackage();
        else if (result == Notice.ENotice_MustFixResources)
            StartTask(StartUpdate(server.m_ResVersion, server.m_ResServer, server.m_ResMd5));
        else
            GoOn();
    }

    private bool TryReadOffer(Reply reply, ServerInfo server)
    {
        try
        {
            (server.m_ResServer, server.m_ResSize, server.m_ResMd5) = (
                reply.Text("url"),
                reply.Int("size"),
                reply.Text("sum")
            );
            (strType, strVersion) = (reply.Text("type"), reply.Text("ver"));
            return true;
        }
        catch (JsonException exception)
        {
            App.Log.Error(exception.Message);
            return false;
        }
    }
}
