using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Logic.Global.Props;

namespace Logic.Level11.Props;

/// <summary>The shower head: sprays while the finger is down and reports every physics step in which its spray touches the head.</summary>
public class HuaSa : BaseProp, ITriggerReceiver2D
{
    public List<ParticleSystem> effectShui = new();
    public Action? OnShuiChongTou;

    protected override void Update()
    {
        if (!Interactable) return;
        if (GameInput.GetMouseButtonDown(0)) StartWork();
        else if (GameInput.GetMouseButtonUp(0)) StopWork();
    }

    public override void StartWork()
    {
        base.StartWork();
        foreach (var p in effectShui) p.Play();
        Log.Info("StartWork");
    }

    public override void StopWork()
    {
        base.StopWork();
        foreach (var p in effectShui) p.Stop();
        Log.Info("StopWork");
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (Interactable && InWorking && other.GameObject.Name == "TouBuOutline") OnShuiChongTou?.Invoke();
    }
}
