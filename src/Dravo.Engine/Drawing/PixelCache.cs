namespace Dravo.Engine.Drawing;

/// <summary>
/// Keeps the decoded pixels of all pictures within a budget. They lie outside the managed heap, where the collector
/// would not feel them. A picture that lost its pixels decodes them again when it is next drawn.
/// </summary>
internal sealed class PixelCache
{
    /// <summary>The height in layout units that pictures are made for.</summary>
    private const float DesignHeight = 1920;

    private const long SmallPicturesBudget = 16 << 20;
    private const long FullScreenBytes = 1080 * 1920 * 4;
    private const int FullScreensKept = 4;

    /// <summary>Frames for which a picture that was decoded ahead may wait to be drawn.</summary>
    private const int GraceFrames = 75;

    private readonly HashSet<ImageTexture> decoded = [];
    private long frame;
    private long lastRelease;
    private bool hasGrown;

    /// <summary>Frames drawn since the run began.</summary>
    public long Frame => frame;

    /// <summary>Whether pictures may be decoded on other threads, as <see cref="RunOptions.DecodeAhead"/> says.</summary>
    public bool DecodesAhead { get; set; } = true;

    /// <summary>Device pixels for each layout unit, as the screen was drawn last.</summary>
    public float PixelsPerUnit { get; private set; } = 0.5f;

    private long Budget =>
        SmallPicturesBudget + (long)(FullScreensKept * FullScreenBytes * PixelsPerUnit * PixelsPerUnit);

    public void BeginFrame(float deviceHeight)
    {
        if (hasGrown)
            Trim();
        (PixelsPerUnit, hasGrown) = (deviceHeight / DesignHeight, false);
        frame++;
    }

    public void Use(ImageTexture texture)
    {
        texture.LastUsed = frame;
        hasGrown |= decoded.Add(texture);
    }

    /// <summary>Counts a decoded picture as used though it is not drawn, as one that is covered for now.</summary>
    public void Keep(ImageTexture texture)
    {
        if (decoded.Contains(texture))
            texture.LastUsed = frame;
    }

    /// <summary>Starts decoding on another thread, so that a new window's pictures are ready together.</summary>
    public void DecodeAhead(ImageTexture texture)
    {
        if (!DecodesAhead || decoded.Contains(texture))
            return;
        Use(texture);
        texture.DecodeAhead(PixelsPerUnit);
    }

    /// <summary>Whether a picture can be drawn without waiting for its pixels. One that cannot starts decoding them.</summary>
    public bool IsReady(ImageTexture texture)
    {
        DecodeAhead(texture);
        return !texture.IsDecodingAhead;
    }

    /// <summary>Drops whatever was not used since the last call.</summary>
    public void ReleaseUnused()
    {
        Drop(decoded.Where(texture => texture.LastUsed < lastRelease));
        lastRelease = frame;
    }

    public void Clear() => Drop(decoded);

    private void Trim()
    {
        var excess = decoded.Sum(texture => texture.PixelBytes) - Budget;
        if (excess <= 0)
            return;
        List<ImageTexture> idlest = [];
        foreach (var texture in decoded.Where(IsIdle).OrderBy(texture => texture.LastUsed))
        {
            idlest.Add(texture);
            excess -= texture.PixelBytes;
            if (excess <= 0)
                break;
        }
        Drop(idlest);
    }

    private bool IsIdle(ImageTexture texture) => texture.LastUsed < frame - (texture.WasDrawn ? 0 : GraceFrames);

    /// <summary>
    /// Takes the pixels from the pictures at once and frees them on another thread: giving a few screens of memory
    /// back costs as long as a frame on a busy machine.
    /// </summary>
    private void Drop(IEnumerable<ImageTexture> textures)
    {
        var dropped = textures.ToList();
        var pixels = dropped.SelectMany(texture => texture.TakePixels()).ToList();
        decoded.ExceptWith(dropped);
        if (pixels.Count > 0)
            Task.Run(() => pixels.ForEach(image => image.Dispose()));
    }
}
