using Engine.Graphics;

namespace ADInsideUI_UI;

/// <summary>One decoded frame of a GIF and how long it stays, in seconds.</summary>
public sealed class GifTexture
{
    public Texture2D m_texture2d;
    public float m_delaySec;

    public GifTexture(Texture2D texture2d, float delaySec)
    {
        m_texture2d = texture2d;
        m_delaySec = delaySec;
    }
}
