using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

public sealed partial class DownLoadWindow
{
    public const string OnlyStep = "更新进度: 1/1";

    public SceneObject updateObj { get; set; } = null!;
    public Picture ProgressSpr { get; set; } = null!;
    public Label ProgressLab { get; set; } = null!;
    public Label loadLab { get; set; } = null!;
    public Label loadNum { get; set; } = null!;
    public Label newVersion { get; set; } = null!;
    public Label curVersion { get; set; } = null!;

    /// <summary>A failed step reports in every frame; its box must not begin to pop up anew each time.</summary>
    public static void SetErrorInfo(Foundation.EErrorCode code)
    {
        var question = $"错误代码：{(int)code},是否重试?";
        if (CueWindow.GetInit().GetCurrentCue() is not { IsRunning: true } box || box.cueStr.Text != question)
            StartupBoxes.Retry(question);
    }

    /// <summary>The progress of a package download, from 0 to 1.</summary>
    public void SetInfo(float progress) =>
        Show(
            progress,
            Kilobytes(progress),
            OnlyStep,
            $"最新版本: {strVersion}",
            $"当前版本: {ServerInfo.GetInit().m_strVersion}"
        );

    /// <summary>The progress of a patch download.</summary>
    public void SetInfo(string step, int thousandths)
    {
        var progress = (float)thousandths / PatchFileDownloader.Complete;
        var installed = ServerInfo.GetInit().m_ResVersion;
        Show(progress, Kilobytes(progress), step, $"最新资源版本: {installed + 1}", $"当前资源版本: {installed}");
    }

    public void SetInfo(string status, float progress) => Show(progress, status);

    private static string Kilobytes(float progress)
    {
        var size = ServerInfo.GetInit().m_ResSize;
        return $"{(int)(size * progress)}/{size} KB";
    }

    private void Show(float progress, string status, string step = "", string offered = "", string installed = "")
    {
        updateObj.Active = true;
        ProgressSpr.FillAmount = progress;
        ProgressLab.Text = $"{(int)(progress * 100)}%";
        (loadLab.Text, loadNum.Text, newVersion.Text, curVersion.Text) = (status, step, offered, installed);
    }
}
