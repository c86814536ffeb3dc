using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Input;
using Engine.Routines;
using Engine.Skeleton;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level11._RoleController;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// The base of every tool of care level 11. Its press-and-hold plays a role animation only while the
/// finger is down (anywhere on the screen), with a looping sound that plays only while the animation
/// does; once the animation fires the named event the rest plays by itself.
/// </summary>
public class Role11BaseTool : BaseTool
{
    /// <summary>The loop of the latest press-and-hold; a handle the sound service took back stops nothing.</summary>
    public SoundHandle? _sourcePressPlayAnim;

    public Role11Controller Role11 => Role11Controller.Ins!;

    /// <summary>Opens the card strip inside the step, card 0 free, and marks the unlocked cards once it is up.</summary>
    protected void OpenCards(List<Sprite> icons, Action<Sprite> onPick) => ToolCards.Open(this, icons, onPick, null, ToolSelectModule.InStep);

    /// <summary>The card's number: the last part of its icon's name.</summary>
    public static int CardNumber(Sprite icon) => Util.GetIconNameIndex(icon);

    /// <summary>The first picture whose name carries "_" and the card's number in two digits; none when the card has no picture of its own.</summary>
    public static Texture2D? PictureOfCard(IEnumerable<Texture2D> pictures, int number)
    {
        var mark = string.Format("_{0:00}", number);
        return pictures.FirstOrDefault(t => t.Name.Contains(mark));
    }

    /// <summary>Waits until a track has played through.</summary>
    protected static CustomWait Until(TrackEntry track) => new WaitUntil(() => track.IsComplete);

    public virtual void OpenSlot() { }

    public virtual void CloseSlot() { }

    public (Routine routine, TrackEntry track) PressPlayAnimation(SkeletonAnimation spine, string animName, string eventName, AudioClip? clip = null, Action? onPress = null)
    {
        var track = spine.SetAnimation(animName);
        spine.Pause();
        track.Complete += _ => AudioMgr.Ins.StopSound(_sourcePressPlayAnim);
        SoundHandle? source = null;
        if (clip != null)
        {
            source = AudioMgr.Ins.PlaySound(clip, 1f, true);
            _sourcePressPlayAnim = source;
            AudioMgr.Ins.PauseSound(source);
        }
        var hold = new HoldDriver().Add(spine).Add(() => source);
        return (StartRoutine(Hold(track, eventName, hold, onPress)), track);
    }

    static IEnumerator Hold(TrackEntry track, string eventName, HoldDriver hold, Action? onPress)
    {
        var isPressCheck = true;
        track.Event += (_, e) =>
        {
            if (e.Data.Name == eventName) isPressCheck = false;
        };
        while (true)
        {
            if (isPressCheck && GameInput.GetMouseButtonUp(0)) hold.Pause();
            else if (isPressCheck && GameInput.GetMouseButton(0))
            {
                if (!hold.Running) hold.Resume();
                onPress?.Invoke();
            }
            if (track.IsComplete) yield break;
            yield return null;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_sourcePressPlayAnim);
    }
}
