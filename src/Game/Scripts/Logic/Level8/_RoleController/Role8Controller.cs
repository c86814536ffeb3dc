using System.Collections;
using System.Globalization;
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8;

/// <summary>
/// The rug of care level 8 and what every tool of the level reaches: both sides with their dirt, the
/// area the rubbish is scattered over, the sweep of the skip, the hint hand of the turns and the
/// camera point of every tool. It fixes which carpet is cleaned and asks for that carpet's pictures.
/// </summary>
public class Role8Controller : BaseRoleController<Role8Controller>
{
    /// <summary>The back rubbish's copies lie this far to the right, on the underside picture.</summary>
    public const float CopyOffsetX = 32.97f;

    public carpetController carpetLayer = new();
    public List<Transform> rubPos = new();
    public List<GameObject> fRubList = new();
    public List<Transform> daZhaoTrans = new();
    public Transform camreaMoveToDown = null!;
    public GameObject? HandSlide;
    public List<Transform> SlidePoints = new();
    public List<Vector3> riblishZPos = new();
    public int loadNum = 2;

    public static string AtlasKey(int n) => "Level8_ditan" + n.ToString(CultureInfo.InvariantCulture);

    public static string SpriteName(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    public override void OnInit()
    {
        base.OnInit();
        var stored = Level8DataModel.FinishCount;
        if (stored > 0) DaDianMgr.ShowEvent("gamestart", "content", "ditan", "rloe", stored);
        StartHand();
        if (stored != -1) RandomRug();
        if (stored == -1)
        {
            Level8DataModel.FinishCount = 0;
            ResMgr.LoadSpriteAtlasAsync(Level8DataModel.IconAtlas, Level8DataModel.InitToolStates);
        }
        if (Level8DataModel.MeansOfEntryDiTan) Level8DataModel.FinishCountMiniGame = Level8DataModel.FinishCount;
        else Level8DataModel.FinishCount = 0;
        DaDianMgr.TaskEvent("hlstart", "content", "aging", "name", "ditan", "id", Level8DataModel.FinishCount + 1, status: true);
        GetDiTan();
        Level8NewController.Ins?.OnInit();
    }

    void StartHand()
    {
        if (HandSlide == null || SlidePoints.Count < 2) return;
        var from = HandSlide.Transform.Position;
        HandSlide.Transform.MoveTo(SlidePoints[1].Position, 1.5f).From(from).SetLoops(-1, LoopType.Restart).SetLink(HandSlide);
    }

    public int IsUnlockTool(string name) => Level8DataModel.GetToolIsUnLock(name);

    public void ResetFoot() => Level8NewController.Ins?.OpenPre();

    public void SlideHandMove() => HandSlide?.SetActive(true);

    public void CloseHandSlide() => HandSlide?.SetActive(false);

    /// <summary>Scatters the rubbish of both sides over the rubbish area, x first, then y, both ends included.</summary>
    public void RandomRug()
    {
        if (rubPos.Count < 4) return;
        float top = rubPos[0].Position.Y, bottom = rubPos[1].Position.Y, left = rubPos[2].Position.X, right = rubPos[3].Position.X;
        var back = carpetLayer.carpetFRubbishLists;
        for (var k = 2; k < back.Count; k++)
        {
            var x = Util.Random(left, right);
            var y = Util.Random(bottom, top);
            back[k].Transform.Position = new Vector3(x, y, 0);
            if (k - 2 < fRubList.Count) fRubList[k - 2].Transform.Position = new Vector3(x + CopyOffsetX, y, 0);
        }
        var front = carpetLayer.carpetZRubbishLists;
        for (var k = 2; k < front.Count; k++)
        {
            var x = Util.Random(left, right);
            var y = Util.Random(bottom, top);
            var p = new Vector3(x, y, 0);
            riblishZPos.Add(p);
            front[k].Transform.Position = p;
        }
    }

    /// <summary>Clears the rug's pictures and puts on those of the carpet being cleaned.</summary>
    public void GetDiTan()
    {
        var n = Level8DataModel.FinishCount;
        var c = carpetLayer;
        foreach (var go in new[]
                 {
                     At(c.carpetLists, 1), At(c.carpetLists, 0), At(c.carpetWaterLists, 1), At(c.carpetWaterLists, 0),
                     At(c.carpetFRubbishLists, 0), At(c.carpetFRubbishLists, 1), At(c.carpetZRubbishLists, 1), At(c.carpetZRubbishLists, 0),
                 })
            if (carpetController.Sr(go) is { } sr) sr.Sprite = null;
        var key = AtlasKey(n);
        ResMgr.LoadSpriteAtlasAsync(key, list =>
        {
            if (!this.Alive()) return;
            // A carpet without pictures must not hold the loading screen up for ever.
            if (list.Count == 0) Log.Error($"Level 8: the carpet atlas '{key}' is missing or empty; the rug has no pictures");
            var targets = new Dictionary<string, Action<Sprite>>(StringComparer.Ordinal)
            {
                [SpriteName("ditan_f{0}(Clone)", n)] = s => SetSprite(c.carpetLists, 1, s),
                [SpriteName("ditan_z{0}(Clone)", n)] = s => SetSprite(c.carpetLists, 0, s),
                [SpriteName("shuizi_f{0}(Clone)", n)] = s => SetSprite(c.carpetWaterLists, 1, s),
                [SpriteName("shuizi_z{0}(Clone)", n)] = s => SetSprite(c.carpetWaterLists, 0, s),
                [SpriteName("wugou_f_2{0}(Clone)", n)] = s => SetSprite(c.carpetFRubbishLists, 0, s),
                [SpriteName("wugou_f_3{0}(Clone)", n)] = s => SetSprite(c.carpetFRubbishLists, 1, s),
                [SpriteName("wugou_z_2{0}(Clone)", n)] = s => SetSprite(c.carpetZRubbishLists, 1, s),
                [SpriteName("wugou_z_3{0}(Clone)", n)] = s => SetSprite(c.carpetZRubbishLists, 0, s),
                ["CapBack(Clone)"] = s =>
                {
                    if (c.carpetBack.Alive()) c.carpetBack.Sprite = s;
                },
                [SpriteName("wushui_{0}(Clone)", n)] = s => SetSprite(new List<GameObject> { c.shuzi }, 0, s),
            };
            foreach (var s in list)
                if (targets.TryGetValue(s.Name, out var put)) put(s);
            loadNum--;
            StartRoutine(TakeBefore());
        });
    }

    /// <summary>Frames between the rug's pictures coming and its "before" being taken.</summary>
    const int BeforeAfterFrames = 3;

    /// <summary>
    /// No one walks in: the dirty rug as it lies once its pictures have come is the result screen's
    /// "before", not the bare rug the level opens with. The level's other loads (its first tool, its
    /// icons, the game screen) finish in the frames its pictures come in: the picture waits for those to
    /// pass, and is read back some frames later still.
    /// </summary>
    IEnumerator TakeBefore()
    {
        for (var i = 0; i < BeforeAfterFrames; i++) yield return null;
        ArrivalPicture.TakeSoon();
    }

    static GameObject? At(List<GameObject> list, int i) => i < list.Count ? list[i] : null;

    public static void SetSprite(List<GameObject> list, int i, Sprite s)
    {
        if (carpetController.Sr(At(list, i)) is { } sr) sr.Sprite = s;
    }
}
