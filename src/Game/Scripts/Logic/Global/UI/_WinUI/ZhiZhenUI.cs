using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI._WinUI;

/// <summary>The dial's five sector labels, left to right 11, 1, 2, 3, 22 as they sit on the dial, and its needle.</summary>
[Serializable]
public sealed class ZhuanPan
{
    public Text? txt1, txt2, txt3, txt11, txt22;
    public RectTransform? ZhiZhen;
}

/// <summary>
/// The multiplier dial: a needle swinging over five sectors. Whatever the needle points at when the
/// swing is paused is the multiplier of the reward.
/// </summary>
public sealed class ZhiZhenUI : Behaviour
{
    public const string RotateId = "Rotate";
    public const float SwingAngle = 31f;
    public const float SwingSeconds = 2f;

    public ZhuanPan zhuanPan = new();

    static TicketsData Config => ConfigMgr.Ins.ConfigModel.TicketsData;

    protected override void Awake()
    {
        this.RegHandler(EPointer.ZhiZhenRotate, t => Swing(t, () => Config.miniGameWinRewardStarCount));
        this.RegHandler(EPointer.ZhiZhenRotate2, t => Swing(t, () => Config.careGameRewardStartCount));
        this.RegHandler(EPointer.PauseZhiZhenRotate, _ => Tweening.Pause(RotateId));
    }

    protected override void Start()
    {
        var m = Config.starMultipleCount;
        SetLabel(zhuanPan.txt1, m, 0);
        SetLabel(zhuanPan.txt2, m, 1);
        SetLabel(zhuanPan.txt3, m, 2);
        SetLabel(zhuanPan.txt22, m, 3);
        SetLabel(zhuanPan.txt11, m, 4);
    }

    static void SetLabel(Text? label, List<int> multiples, int i)
    {
        // A configured list shorter than the dial leaves the asset's label as it is.
        if (label != null && i < multiples.Count) label.Value = multiples[i].ToString(CultureInfo.InvariantCulture) + "x";
    }

    void Swing(ITuple? payload, Func<int> baseReward)
    {
        var needle = zhuanPan.ZhiZhen;
        if (needle == null) return;
        var label = payload is { Length: > 0 } ? payload[0] as Text : null;
        needle.LocalEulerAngles = new Vector3(0, 0, SwingAngle);
        needle.KillTweens();
        needle.LocalRotateTo(new Vector3(0, 0, -SwingAngle), SwingSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(RotateId)
            .SetLink(GameObject)
            .OnUpdate(() =>
            {
                if (label.Alive()) label!.Value = "+" + (GetZhiZhenMultipleCount() * baseReward()).ToString(CultureInfo.InvariantCulture);
            });
    }

    public int GetZhiZhenMultipleCount() => MultipleAt(zhuanPan.ZhiZhen?.LocalEulerAngles.Z ?? 0f, Config.starMultipleCount);

    /// <summary>
    /// The multiplier under a needle angle in degrees. The two halves are not mirror images: the middle
    /// band ends at 10 degrees on one side and at 8 on the other, the outer band starts at 23 and 21.5.
    /// </summary>
    public static int MultipleAt(float z, IReadOnlyList<int> multiples)
    {
        z = ((z % 360f) + 360f) % 360f;
        int sector;
        if ((z >= 23f && z <= 31f) || (z >= 329f && z <= 338.5f)) sector = 0;
        else if ((z >= 10f && z < 23f) || (z > 338.5f && z <= 352f)) sector = 1;
        else sector = 2;
        if (multiples.Count > sector) return multiples[sector];
        Log.Warn($"The dial's multiplier list has no entry {sector}; it pays once");
        return 1;
    }
}
