using Core.Extension;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Level3;

/// <summary>The face of the woman, her lips in every look, what goes on them and the points the tools aim at; set by the scene.</summary>
public class RoleLayer
{
    public SpriteRenderer renLian = null!;
    public SpriteRenderer zuiKouHongZuiWen = null!;
    public SpriteRenderer zuiSiPiPaoZhen = null!;
    public SpriteRenderer zuiYingSiPiPaoZhen = null!;
    public SpriteRenderer zuiPaoZhenZuiWen = null!;
    public SpriteRenderer zuiZuiWen = null!;
    public SpriteRenderer? zuiChunGao;
    public SpriteRenderer zuiRunChun = null!;
    public SpriteRenderer zuiKouHong = null!;
    public Transform zuiBuPosMark = null!;
    public List<SpriteRenderer> allMoShaGao = new();
    public SpriteRenderer? moShaGaoQiPao;
    public List<SpriteRenderer> allPaoZhenGao = new();
    public Transform chunGaoPos = null!;
    public Transform kouHongPos = null!;
    public Transform mianBuCenter = null!;
    public List<SpriteRenderer> otherKouHong = new();

    /// <summary>Hides every lip look, so the next one shows alone; the balm layer is skipped once it has been destroyed.</summary>
    public void ResetZuiBu()
    {
        foreach (var sr in new[] { zuiKouHongZuiWen, zuiSiPiPaoZhen, zuiYingSiPiPaoZhen, zuiPaoZhenZuiWen, zuiZuiWen, zuiChunGao, zuiRunChun, zuiKouHong }.Concat(otherKouHong))
            if (sr.Alive()) sr!.GameObject.SetActive(false);
    }
}
