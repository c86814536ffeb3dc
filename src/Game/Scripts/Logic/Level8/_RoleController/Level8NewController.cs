using Engine.Core;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8;

/// <summary>An untouched copy of the dirty front, shown as the "before" half of the result picture.</summary>
public class Level8NewController : BaseRoleController<Level8NewController>
{
    public List<GameObject> OpenPrefab = new();
    public List<GameObject> carpetZRubbishLists = new();
    public List<GameObject> carpetLists = new();
    public List<GameObject> carpetWaterLists = new();

    public override void OnInit()
    {
        base.OnInit();
        SetRubPos();
        GetDiTan();
    }

    /// <summary>Its rubbish lies where the live front's rubbish was scattered (none recorded: where the scene put it).</summary>
    public void SetRubPos()
    {
        var live = Role8Controller.Ins;
        if (live == null) return;
        for (var j = 0; j < live.riblishZPos.Count && j + 2 < carpetZRubbishLists.Count; j++)
        {
            var piece = carpetZRubbishLists[j + 2].Transform;
            var p = live.riblishZPos[j];
            // The copy is a scaled picture of the rug: the same place relative to its own carpet.
            piece.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, 0);
        }
    }

    public void GetDiTan()
    {
        var n = Level8DataModel.FinishCount;
        var key = Role8Controller.AtlasKey(n);
        ResMgr.LoadSpriteAtlasAsync(key, list =>
        {
            if (!this.Alive()) return;
            foreach (var s in list)
            {
                if (s.Name == Role8Controller.SpriteName("ditan_z{0}(Clone)", n)) Role8Controller.SetSprite(carpetLists, 0, s);
                else if (s.Name == Role8Controller.SpriteName("shuizi_z{0}(Clone)", n)) Role8Controller.SetSprite(carpetWaterLists, 0, s);
                else if (s.Name == Role8Controller.SpriteName("wugou_z_2{0}(Clone)", n)) Role8Controller.SetSprite(carpetZRubbishLists, 1, s);
                else if (s.Name == Role8Controller.SpriteName("wugou_z_3{0}(Clone)", n)) Role8Controller.SetSprite(carpetZRubbishLists, 0, s);
            }
        });
    }

    public void OpenPre()
    {
        foreach (var go in OpenPrefab)
            if (go.Alive()) go.SetActive(true);
    }
}
