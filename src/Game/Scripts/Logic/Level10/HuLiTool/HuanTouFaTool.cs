using Engine.Core;
using Core.Extension;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 12: hair-style cards; each pick puts its fringe, top and back hair on her and, without
/// holding up the player, the earrings that go with it. Earrings of an older pick that arrive late are dropped.
/// </summary>
public class HuanTouFaTool : Role10BaseTool
{
    public string slotName_liuhai = "liuhai";
    public string slotName_zhongTouFa = "touding";
    public string slotName_houTouFa = "zhongtoufa";
    public string slotName_leftErHuan = "erhuan_l", slotName_rightErHuan = "erhuan_r";
    public List<Sprite> ToolChangeIcons = new();
    public List<string> texture_liuhai = new(), texture_zhongTouFa = new(), texture_houTouFa = new(), texture_ErHuan = new();
    int _earringPick;

    public override void OnInit()
    {
        base.OnInit();
        ToolCards.Close();
        TakeRecord();
        Camera(0, -1.52f, 14, 1, () =>
        {
            Stage = "cards";
            OpenCards(ToolChangeIcons, OnCardSelected, null, ToolSelectModule.StepFront, false);
        });
    }

    public void OnCardSelected(Sprite picture)
    {
        var i = CardIndex(ToolChangeIcons, picture);
        var role = Role;
        if (role == null || i < 0 || i >= texture_liuhai.Count || i >= texture_zhongTouFa.Count || i >= texture_houTouFa.Count || i >= texture_ErHuan.Count) return;
        role.ChangeSkin(new List<string> { slotName_liuhai, slotName_zhongTouFa, slotName_houTouFa },
            new List<string> { texture_liuhai[i], texture_zhongTouFa[i], texture_houTouFa[i] }, null);
        var pick = ++_earringPick;
        var key = texture_ErHuan[i];
        var ears = new[] { slotName_leftErHuan, slotName_rightErHuan };
        Role10Controller.LoadPicture(key, (sprite, release) =>
        {
            // The latest pick wins: a slower load of an earlier pick would put the wrong earrings on.
            if (pick != _earringPick || !role.Alive())
            {
                release();
                return;
            }
            role.Apply(ears, key, sprite, release);
        });
        role.mainSpine?.OpenSlot(ears);
    }
}
