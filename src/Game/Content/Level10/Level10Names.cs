namespace Game.Content.Level10;

/// <summary>The names the level's code and its skeletons share: slots, animations and events.</summary>
public static class Level10Names
{
    public const string Scene = "Level10";
    public const string IconAtlas = "Level10_Icon";

    // The heroine's slots, back to front.
    public const string BackHair = "zhongtoufa", Legs = "tui", Trousers = "shen_kuzi", Body = "shenti", Top = "shen_yifu", Dress = "shen_chushi",
        Sleeves = "shen_xiuzi", Necklace = "xianglian", Face = "tou", Lids = "yanpi", TopHair = "touding", Fringe = "liuhai",
        EarLeft = "erhuan_l", EarRight = "erhuan_r";
    public static readonly string[] Lashes = { "shangjiemao_l", "shangjiemao_r", "xiajiemao_l", "xiajiemao_r" };
    public static readonly string[] MakeUpLashes = { "csshangjiemao_l", "csshangjiemao_r", "csxiajiemao_l", "csxiajiemao_r" };

    // The heroine's animations.
    public const string IdleBlink = "1_daiji_zhayan", Idle = "1_daiji2", EyesShut = "2_biyan";

    // Tool animations, as each tool's skeleton names them.
    public const string Steady = "steady", Steady2 = "steady2", Work = "work", Squeeze = "jichu", CapOff = "bachu", Pinch = "jia",
        Pulled = "bachu", Dab1 = "action_1", Dab2 = "action_2", TubeOpen = "kaigai", Stitched = "fenghe", Heal = "zhiliao", Play = "animation";
}
