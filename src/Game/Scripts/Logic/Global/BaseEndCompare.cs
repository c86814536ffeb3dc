using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Global;

/// <summary>
/// The base of a level's before-and-after picture on the result screen: it goes when the result
/// screen asks, and it holds the level's card pictures (from the level's icon atlas) for the level's own use.
/// </summary>
public class BaseEndCompare : Behaviour
{
    /// <summary>Roles whose levels have no icon atlas: the practice role and the levels without tool cards.</summary>
    static readonly int[] NoIconAtlas = { 0, 7, 8, 9 };

    public List<Sprite> sprites = new();

    /// <summary>The large "before" under the divider's mask: the level as the patient arrived, when the asset has one.</summary>
    public SpriteRenderer? arrivalPicture;

    public virtual void OnInit()
    {
        this.RegHandler(EEndCommpare.UninstallEndCommon, UninstallEndCommon);
        if (arrivalPicture != null && !ArrivalPicture.ShowIn(arrivalPicture))
            Log.Warn("The before-and-after picture has no arrival picture of this level to show");
        var role = ModuleMgr.Ins.CurModule?.RoleIndex ?? 0;
        if (NoIconAtlas.Contains(role)) return;
        ResMgr.LoadSpriteAtlasAsync("Level" + role + "_Icon", list =>
        {
            if (!this.Alive()) return;
            // Names of four parts are the strip's lock and frame pictures, not cards.
            foreach (var s in list)
                if (s.Name.Replace("(Clone)", "").Split('_').Length != 4) sprites.Add(s);
        });
    }

    public void UninstallEndCommon(ITuple? payload) => Destroy(GameObject);

    /// <summary>The arrival picture goes with its before-and-after: a large picture is not kept through the next screens.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (arrivalPicture != null) ArrivalPicture.Clear();
    }
}
