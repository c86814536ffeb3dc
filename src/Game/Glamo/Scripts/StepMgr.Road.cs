using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts.Tool;
using Glamo.Scripts.UI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Glamo.Scripts;

/// <summary>
/// One visit's road: the figure placed, the card atlases loaded, the chat opened; then a tool swapped
/// in for every step the player picks, the old one going only once the new one stands ready.
/// </summary>
public sealed partial class StepMgr
{
    public const string ToolIconAtlas = "GlamoSpriteAtlas/ToolIcon.spriteatlas";
    public const string SeasonalIconAtlas = "SD_Icon";
    /// <summary>The shared card icons ("ty_…"), loaded with the role's own and the seasonal ones.</summary>
    public const string SharedIconAtlas = "GlamoSpriteAtlas/TyIcon.spriteatlas";

    public static string FigureKey(string role) => role + "/" + role + ".prefab";
    public static string RoleIconAtlas(string role) => role + "/Icon_" + role + ".spriteatlas";
    public static string ToolKey(string step) => "GlamoPrefabs/Tool/" + step + "Tool.prefab";

    /// <summary>The figure of this visit, named after the role once it stands in the scene.</summary>
    public GameObject? Figure { get; private set; }

    BaseModule? _module;

    // Each tool request gets a number; a tool that arrives after a newer request, after the photo
    // button or after the module left is not the one wanted, and goes at once.
    int _toolRequest;
    bool _toolAwaited;

    /// <summary>No tool is wanted any more: the one on its way goes when it arrives, and input is free again.</summary>
    void DropToolRequest()
    {
        _toolRequest++;
        if (!_toolAwaited) return;
        _toolAwaited = false;
        Util.CloseRayMask();
    }

    /// <summary>Lets go of the visit's figure, tool and icon atlases once the module is left; the role stays for the next visit.</summary>
    public void OnLeave()
    {
        _module = null;
        CurTool = null;
        RoleLayer = null;
        Figure = null;
        NativeIconSa = SDIconSa = TyIconSa = null;
    }

    public void OnInit(string role)
    {
        RoleName = role;
        _module = ModuleMgr.Ins.CurModule;
        CurTool = null;
        CurStepName = "";
        RoleLayer = null;
        Figure = null;
        NativeIconSa = SDIconSa = TyIconSa = null;
        var module = _module;
        if (module != null)
        {
            module.RegHandler(EGlamo.OnStartGlamo, OnStartGlamo);
            module.RegHandler(EGlamo.EventOnDestry, _ => DropToolRequest());
            module._OnUnload.Add(DropToolRequest);
        }
        GameCamera.Ins?.Set(GlamoBaseTool.HomeSize, GlamoBaseTool.HomeView, 0);
        ResMgr.InstantiateAsync(FigureKey(role), null, figure =>
        {
            if (Gone(module))
            {
                if (figure != null) GameObject.Destroy(figure);
                return;
            }
            if (figure == null)
            {
                Log.Error($"Cosmetics: role '{role}' has no figure ('{FigureKey(role)}'); the visit cannot go on");
                return;
            }
            Figure = figure;
            LoadAtlases(role, module, figure);
        });
    }

    void LoadAtlases(string role, BaseModule? module, GameObject figure)
    {
        var keys = new[] { SeasonalIconAtlas, RoleIconAtlas(role), SharedIconAtlas };
        var atlases = new SpriteAtlas?[keys.Length];
        var arrived = 0;
        for (var i = 0; i < keys.Length; i++)
        {
            var slot = i;
            ResMgr.LoadAssetAsync<SpriteAtlas>(keys[slot], (atlas, handle) =>
            {
                atlases[slot] = atlas;
                ResMgr.HoldForVisit(module, handle);
                if (++arrived < keys.Length || Gone(module) || !figure.Alive()) return;
                (SDIconSa, NativeIconSa, TyIconSa) = (atlases[0], atlases[1], atlases[2]);
                UIMgr.Ins?.OnOpen<UI.TaskUI.TaskUI>(null, _ => UIMgr.Ins?.OnClose<LoadUI>());
                figure.Name = role;
                RoleLayer = figure.GetComponent<RoleLayerMode>();
                if (RoleLayer == null) Log.Error($"Cosmetics: the figure of '{role}' carries no layer set");
                else RoleLayer.LoadHistory();
            });
        }
    }

    bool Gone(BaseModule? module) => module == null ? ModuleMgr.Ins.CurModule is not GlamoModule : module.IsUnloaded || ModuleMgr.Ins.CurModule != module;

    public void OnStartGlamo(ITuple? _) =>
        UIMgr.Ins?.OnOpen<StepSelectUI>((new Action<string>(OnStepChanged), RoleName));

    /// <summary>Loads the step's tool; choosing the step already loaded brings a fresh copy of its tool.</summary>
    public void OnStepChanged(string step)
    {
        step = step.Replace("(Clone)", "", StringComparison.Ordinal);
        Util.OpenRayMask();
        UIMgr.Ins?.OnClose<ToolSelectUI>();
        var request = ++_toolRequest;
        _toolAwaited = true;
        var module = _module;
        var key = ToolKey(step);
        ResMgr.InstantiateAsync(key, null, go =>
        {
            if (request != _toolRequest || Gone(module))
            {
                if (go != null) GameObject.Destroy(go);
                return;
            }
            _toolAwaited = false;
            Util.CloseRayMask();
            if (go == null)
            {
                Log.Error($"Cosmetics: step '{step}' has no tool ('{key}')");
                return;
            }
            if (CurTool.Alive()) CurTool!.UnloadTool();
            CurStepName = step;
            UI.TaskUI.TaskDataModel.Ins.CurStepName = step;
            CurTool = go.GetComponent<GlamoBaseTool>();
            if (CurTool == null)
            {
                Log.Error($"Cosmetics: '{key}' carries no cosmetics tool");
                GameObject.Destroy(go);
                return;
            }
            CurTool.OnInit();
        });
    }
}
