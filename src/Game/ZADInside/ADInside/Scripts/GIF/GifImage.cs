/*
 * Fetches a GIF, checks it, decodes it and steps its frames on a raw image. SetGifFromUrlCoroutine
 * gets the bytes through ADInsideConfigMgr, Fits measures them, and SetFrames stores the decoded
 * textures and sets Ready; Play then starts the clock that Update advances. The state gates the
 * order: Play works only from Ready, Stop returns there, and Clear goes back to None. The
 * component owns its frame textures, and Clear destroys them, both when new frames arrive and when
 * the component goes.
 */
using System.Collections;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace ADInsideUI_UI;

/// <summary>
/// Plays an animated GIF on the banner by scaled game time. The file is measured (bytes, size,
/// frame count) before a pixel is decoded; a file over the limits is refused and never counts.
/// </summary>
public sealed partial class GifImage : Behaviour
{
    public enum State { None = 0, Loading = 1, Ready = 2, Playing = 3, Pause = 4 }

    public FilterMode m_filterMode = FilterMode.Bilinear;
    public WrapMode m_wrapMode = WrapMode.Clamp;
    public bool m_outputDebugLog;

    List<GifTexture>? m_gifTextureList;
    /// <summary>
    /// The game time at which the next frame is due, not a length of time; Update compares it with
    /// Time.TimeSinceStart.
    /// </summary>
    double m_delayTime;
    int m_gifTextureIndex;
    /// <summary>
    /// Passes finished since Play, counted only while loopCount is above 0.
    /// </summary>
    int m_nowLoopCount;

    public State nowState { get; private set; } = State.None;
    public int loopCount { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The frame on show, or null.</summary>
    public Texture2D? ShownTexture { get; private set; }
    public int FrameIndex => m_gifTextureIndex;
    public int FrameCount => m_gifTextureList?.Count ?? 0;

    /// <summary>Turns checked GIF bytes into frames; the graphics layer's decoder.</summary>
    public static Func<byte[], string, IReadOnlyList<GifTexture>> Decoder = GifFrames.Decode;

    public IEnumerator SetGifFromUrlCoroutine(string url, bool isLoadLocal, int timeout, bool autoPlay, Action? loaded = null)
    {
        byte[]? bytes = null;
        yield return ADInsideConfigMgr.Ensure().UseUrlBytes(url, isLoadLocal, timeout, MediaLimits.GifBytes, "GIF", b => bytes = b);
        // A failed download or a refused file ends here: loaded is not called, and frames set
        // earlier stay, because SetFrames has not run.
        if (bytes == null || !Fits(bytes, out var info)) yield break;

        var frames = Decoder(bytes, "ADInsideGif");
        if (frames.Count == 0)
        {
            Log.Error("Gif texture get error.");
            nowState = State.None;
            yield break;
        }
        SetFrames(frames, info.LoopCount, info.Width, info.Height);
        if (autoPlay) Play();
        loaded?.Invoke();
    }

    static bool Fits(byte[] bytes, out GifInfo info)
    {
        info = default;
        if (!MediaLimits.FitsBytes(bytes, MediaLimits.GifBytes, "GIF")) return false;
        if (GifInfo.Read(bytes, MediaLimits.GifMaxFrames) is not { } read)
        {
            Log.Warn($"ADInsideUI: GIF refused: not a whole GIF, or more than {MediaLimits.GifMaxFrames} frames");
            return false;
        }
        info = read;
        if (!MediaLimits.FitsSide(read.Width, read.Height, MediaLimits.GifMaxSide, "GIF")) return false;
        // The cast makes the product 64-bit. A 1000x1000 GIF of 3000 frames has 3,000,000,000
        // pixels, more than an int can hold.
        if ((long)read.Width * read.Height * read.FrameCount <= MediaLimits.GifMaxTotalPixels) return true;
        Log.Warn($"ADInsideUI: GIF refused: {read.FrameCount} frames of {read.Width}x{read.Height} are too many pixels");
        return false;
    }

    /// <summary>Takes decoded frames over (they are this component's from now on) and makes it ready to play.</summary>
    public void SetFrames(IReadOnlyList<GifTexture> frames, int loops, int w, int h)
    {
        // Destroys the frames held so far, so the caller must not pass those same textures in
        // again.
        Clear();
        foreach (var f in frames)
        {
            f.m_texture2d.FilterMode = m_filterMode;
            f.m_texture2d.WrapMode = m_wrapMode;
        }
        m_gifTextureList = frames.ToList();
        width = w;
        height = h;
        loopCount = loops;
        nowState = State.Ready;
        FitAspect(w, h);
    }

    public void Play()
    {
        if (nowState != State.Ready)
        {
            Log.Warn("State is not READY.");
            return;
        }
        if (!HasView || m_gifTextureList is not { Count: > 0 } list)
        {
            Log.Error("Raw Image or GIF Texture is nothing.");
            return;
        }
        nowState = State.Playing;
        ShowFrame(list[0]);
        m_gifTextureIndex = 0;
        m_nowLoopCount = 0;
        m_delayTime = Time.TimeSinceStart + list[0].m_delaySec;
    }

    public void Stop()
    {
        if (nowState is not (State.Playing or State.Pause))
        {
            Log.Warn("State is not Playing and Pause.");
            return;
        }
        // Frames and the shown picture stay, so Play can start again from the first frame.
        nowState = State.Ready;
    }

    public void Clear()
    {
        // The widget lets go of the texture before the frames are destroyed, so it is not left
        // showing a destroyed one.
        ShowOnWidget(null);
        ShownTexture = null;
        if (m_gifTextureList != null)
            foreach (var f in m_gifTextureList) Destroy(f.m_texture2d);
        m_gifTextureList = null;
        nowState = State.None;
    }

    protected override void Update()
    {
        if (nowState != State.Playing || !HasView || m_gifTextureList is not { Count: > 0 } list) return;
        var now = Time.TimeSinceStart;
        if (now < m_delayTime) return;
        m_gifTextureIndex++;
        if (m_gifTextureIndex >= list.Count)
        {
            m_gifTextureIndex = 0;
            // With a loopCount of 3, the first two wraps go on with frame 0 and the third stops;
            // with 0 the count is skipped and the GIF runs on.
            if (loopCount > 0 && ++m_nowLoopCount >= loopCount)
            {
                m_gifTextureIndex = list.Count - 1; // the last frame stays on show
                Stop();
                return;
            }
        }
        ShowFrame(list[m_gifTextureIndex]);
        // Counted from now, so a late update delays the animation and skips no frame: a 0.1 s
        // frame due at 1.10 but reached at 1.25 makes the next one due at 1.35 if that also lasts
        // 0.1 s.
        m_delayTime = now + list[m_gifTextureIndex].m_delaySec;
    }

    void ShowFrame(GifTexture frame)
    {
        ShownTexture = frame.m_texture2d;
        ShowOnWidget(frame.m_texture2d);
    }

    protected override void OnDestroy() => Clear();
}
