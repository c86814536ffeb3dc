using Core.Extension;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>A holder that lives for the whole felting visit; it carries nothing of its own yet.</summary>
public sealed class PokingNeddleTool : SingletonMono<PokingNeddleTool>
{
    protected override void Awake()
    {
        base.Awake();
        GameObject.DontDestroyOnLoad(GameObject);
    }
}
