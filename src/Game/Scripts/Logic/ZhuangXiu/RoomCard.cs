using Engine.Core;
using Engine.Skeleton;
using Engine.UI;

namespace Logic.ZhuangXiu;

/// <summary>One room's card in the room choice: its picture, progress badge and lock.</summary>
public sealed class RoomCard : Behaviour
{
    public Button? btn_click;
    public GameObject? obj_unlock;
    public SkeletonGraphic? ani_unlock;
    public GameObject? obj_progress;
    public Text? txt_progress;
    public RawImage? imgThumbnail;
}
