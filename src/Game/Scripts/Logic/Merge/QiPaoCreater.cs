using System.Collections;
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Merge;

/// <summary>
/// The spawner at the world origin: it hangs the next bubble up for aiming, makes the bubble of every
/// merge, restores the saved board, and clears the board after a win or a loss. Every bubble and burst
/// lives under it.
/// </summary>
public sealed class QiPaoCreater : SingletonMono<QiPaoCreater>
{
    public const string BurstPool = "QiaPaoBaoZha";
    public const float NextBubbleDelay = 1f;

    public Transform? transLeftBorder, transRightBorder;
    public ParticleSystem? prefabBaoZhaEffect;
    public List<QiPao> allQiPaoPrefab = new();
    public readonly List<QiPao> qiPaoList = new();

    /// <summary>The bubble hanging at the top, waiting to be dropped; not on the board yet.</summary>
    public QiPao? Waiting { get; private set; }

    public void OnInit()
    {
        if (GameCamera.Ins is { } cam)
        {
            var edge = cam.CurRightBorder - cam.CameraPos.X + 0.5f;
            if (transLeftBorder != null) transLeftBorder.SetX(cam.CameraPos.X - edge);
            if (transRightBorder != null) transRightBorder.SetX(cam.CameraPos.X + edge);
        }
        this.RegHandler(EMerge.OnMergeNewQiPao, OnMergeNewQiPao);
        CreateQiPao();
        LoadProgress();
    }

    public void CreateQiPao()
    {
        var table = GameConfig.Ins?.qiPaoSpawnConfigs ?? new List<QiPaoSpawnConfig>();
        var level = MergeRules.DrawLevel(table, GameData.Ins.GetQiPaoCreateCount, n => Util.Random(0, n));
        CreateQiPao(level);
    }

    /// <summary>Hangs a bubble of <paramref name="targetLevel"/> up for aiming, growing in, and counts it.</summary>
    public void CreateQiPao(int targetLevel)
    {
        var bubble = Make(targetLevel);
        if (bubble == null) return;
        bubble.Transform.LocalPosition = allQiPaoPrefab[targetLevel - 1].Transform.LocalPosition;
        bubble.OnInit();
        bubble.WaitShoot();
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.Transform.ScaleTo(1f, 0.2f).SetLink(bubble.GameObject);
        Waiting = bubble;
        GameData.Ins.QiPaoCreateCountAdd(targetLevel);
    }

    QiPao? Make(int level)
    {
        if (level < 1 || level > allQiPaoPrefab.Count)
        {
            Log.Error($"The merge game has no bubble of level {level}");
            return null;
        }
        var go = GameObject.Instantiate(allQiPaoPrefab[level - 1].GameObject, Transform);
        go.Name = "QiPao" + level;
        return go.GetComponent<QiPao>();
    }

    /// <summary>The waiting bubble was let go: it joins the board, and the next one comes a second later.</summary>
    public void Dropped(QiPao bubble)
    {
        if (ReferenceEquals(Waiting, bubble)) Waiting = null;
        qiPaoList.Add(bubble);
        this.StartTimer(CreateQiPao, NextBubbleDelay, 1, 0f);
    }

    public void Forget(QiPao a, QiPao b)
    {
        qiPaoList.Remove(a);
        qiPaoList.Remove(b);
    }

    void OnMergeNewQiPao(System.Runtime.CompilerServices.ITuple? payload)
    {
        if (payload is not { Length: 2 } || payload[0] is not Vector3 point || payload[1] is not int newLevel) return;
        AudioMgr.Ins.PlaySound("fx_jelly_merge", EAudioSuffix.wav);
        Burst(point);
        var bubble = Make(newLevel);
        if (bubble == null) return;
        bubble.Transform.LocalPosition = Transform.InverseTransformPoint(point);
        bubble.OnInit();
        bubble.Transform.LocalScale = new Vector3(0.5f);
        var grow = bubble.Transform.ScaleTo(1f, 0.25f).SetLink(bubble.GameObject);
        if (GameConfig.Ins is { } config) grow.SetEase(config.popupAnimationCurve);
        qiPaoList.Add(bubble);
    }

    void Burst(Vector3 worldPoint)
    {
        if (prefabBaoZhaEffect == null) return;
        var go = ObjectPool.Ins.CreateObject(BurstPool, prefabBaoZhaEffect.GameObject, Transform, Transform.InverseTransformPoint(worldPoint));
        go?.GetComponent<ParticleSystem>()?.Play();
        ObjectPool.Ins.CollectObject(go, 1f);
    }

    /// <summary>After a confirmed win: the level-10 bubbles burst and leave; the rest of the board stays.</summary>
    public void HighestLevelQiPaoBomb()
    {
        foreach (var bubble in qiPaoList.Where(q => q.level == MergeRules.MaxLevel).ToArray())
        {
            qiPaoList.Remove(bubble);
            Burst(bubble.Transform.Position);
            Destroy(bubble.GameObject);
        }
    }

    /// <summary>After a loss: the board bursts from the top down, quicker and quicker, and play resumes a second later.</summary>
    public IEnumerator QiPaoBombRestart()
    {
        var board = qiPaoList.Where(q => q.Alive()).OrderByDescending(q => q.Transform.Position.Y).ToList();
        for (var i = 0; i < board.Count; i++)
        {
            var bubble = board[i];
            if (bubble.Alive())
            {
                Burst(bubble.Transform.Position);
                Destroy(bubble.GameObject);
                VibrateTool.PlayPreset(HapticPresetType.Selection);
            }
            yield return new WaitForSeconds(0.1f - 0.06f * i / board.Count);
        }
        qiPaoList.Clear();
        yield return new WaitForSeconds(1f);
        MergeModule.InGaming = true;
    }

    /// <summary>Puts the saved bubbles back where they were, live at once; they do not count towards the spawn caps.</summary>
    public void LoadProgress()
    {
        var saved = ProgressSaveMgr.Ins.GetProgress();
        if (saved == null) return;
        foreach (var s in saved)
        {
            var bubble = Make(s.level);
            if (bubble == null) continue;
            bubble.Transform.Position = new Vector3(s.posX, s.posY, 0);
            bubble.OnInit();
            qiPaoList.Add(bubble);
        }
        Log.Info("进度加载完成");
    }
}
