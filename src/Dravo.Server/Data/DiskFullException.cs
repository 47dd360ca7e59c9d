namespace Dravo.Server.Data;

/// <summary>A change could not be stored because the disk of the saves is full. It was undone as a whole.</summary>
internal sealed class DiskFullException(Exception cause) : Exception("The disk of the saves is full.", cause)
{
    /// <summary>What a reply tells the player, in place of the change she asked for.</summary>
    public const string Told = "服务器的磁盘已经满了，这次的操作没有生效，你的存档完好无损。请稍后再试。";
}
