using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;

namespace Logic.LittleGame.MaoZhan;

/// <summary>The felting scene's way to the screen's hands and light: each answers what the open screen holds.</summary>
public sealed class SkeletonAnimController : Behaviour
{
    static MaoZhanGameUI? Screen => UIMgr.Ins?.GetUI<MaoZhanGameUI>();

    public SkeletonGraphic? spineGuangXiao => Screen?.spineGuangXiao;
    public GameObject? objSpineGuide1 => Screen?.objSpineGuide1;
    public GameObject? objSpineGuide2 => Screen?.objSpineGuide2;
}
