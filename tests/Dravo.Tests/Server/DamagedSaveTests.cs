using System.Diagnostics;
using Dravo.Desktop;
using Dravo.Server;
using Microsoft.Data.Sqlite;

namespace Dravo.Tests.Server;

public sealed class DamagedSaveTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly ScratchFolder data = new();

    private string SavePath => data["saves.db"];

    public void Dispose()
    {
        if (File.Exists(SavePath))
            MakeReadOnly(false);
        data.Dispose();
    }

    [Theory]
    [InlineData("text", "are damaged")]
    [InlineData("truncated", "are damaged")]
    [InlineData("flipped page", "are damaged")]
    [InlineData("newer", "were written by a newer version of Dravo")]
    [InlineData("folder", "cannot be opened for writing")]
    [InlineData("read-only", "cannot be opened for writing")]
    public async Task A_save_that_cannot_be_used_is_explained_and_left_as_it_was(string damage, string explanation)
    {
        Assert.SkipWhen(damage == "read-only" && !OperatingSystem.IsLinux(), "It is made read-only as Linux does.");
        Assert.SkipWhen(damage == "folder" && OperatingSystem.IsWindows(), "Unix takes a folder for a file.");
        await CreateSave();
        Damage(damage);
        var before = Snapshot();

        var problem = await Assert.ThrowsAsync<SavesUnreadableException>(() => LocalServer.StartAsync(Options));

        Assert.Equal(
            $"The saves in {SavePath} {explanation}. Nothing was changed.",
            problem.Message[..problem.Message.IndexOf(" Nothing was changed.")] + " Nothing was changed."
        );
        Assert.Contains("--data DIR", problem.Message);
        Assert.DoesNotContain("Sqlite", problem.Message);
        Assert.Equal(before, Snapshot());
    }

    private ServerOptions Options => new() { DataFolder = data.Path, PackagedFolder = Settings.PackagedFolder };

    private async Task CreateSave()
    {
        await using var server = await LocalServer.StartAsync(Options);
        foreach (var n in Enumerable.Range(1, 40))
            server.CreatePlayer($"player{n}_desktop_1", $"玩家{n}", Players.Veteran);
    }

    private void Damage(string damage)
    {
        var bytes = File.ReadAllBytes(SavePath);
        switch (damage)
        {
            case "text":
                File.WriteAllText(SavePath, "my saves, typed out by hand\n");
                break;
            case "truncated":
                File.WriteAllBytes(SavePath, bytes[..(bytes.Length / 2)]);
                break;
            case "flipped page":
                foreach (var i in Enumerable.Range(PageSize, PageSize))
                    bytes[i] ^= 0xFF;
                File.WriteAllBytes(SavePath, bytes);
                break;
            case "newer":
                using (var db = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    db.Open();
                    using var command = db.CreateCommand();
                    command.CommandText = "PRAGMA user_version = 99";
                    command.ExecuteNonQuery();
                }
                break;
            case "folder":
                File.Delete(SavePath);
                Directory.CreateDirectory(Path.Join(SavePath, "inside"));
                break;
            case "read-only":
                MakeReadOnly(true);
                break;
        }
    }

    /// <summary>Even for root, who may write a file whatever its mode says.</summary>
    private void MakeReadOnly(bool readOnly)
    {
        if (Environment.UserName != "root")
        {
            File.SetAttributes(SavePath, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
            return;
        }
        using var chattr = Process.Start("chattr", [readOnly ? "+i" : "-i", SavePath]);
        chattr.WaitForExit();
        Assert.SkipWhen(readOnly && chattr.ExitCode != 0, "This file system cannot keep root from writing a file.");
    }

    private byte[] Snapshot() => File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : [];
}
