namespace Game.Content.Level2;

/// <summary>The names the level's code and its skeletons share: slots, bones, animations and events.</summary>
public static class Level2Names
{
    public const string Scene = "Level2";
    public const string IconAtlas = "Level2_Icon";

    // The dog: its fur pictures (swapped wet and dry by these names), the comb slots and the tools its animations carry.
    public const string EarLeft = "erduo_z", EarRight = "erduo_y", LashLeft = "jiemao_z", LashRight = "jiemao_y";
    public const string Body = "shenti", Head = "tougu", Chin = "xiaba", Eyes = "yanjing";
    public const string Comb1 = "shuazi1", Comb2 = "shuazi2", Dryer = "chuifengji", Clipper = "tuijian";
    public const string ClipBone = "dian_tuizi";
    public const string Idle = "1_tuizangmao", Combing = "2_shumao", Drying = "5_honggan", Clipping = "6_xiujian1";
    public const string Stop = "stop";

    // The ear close-up.
    public const string Ear = "erdao";
    public const string EarOpen = "0_ruchangdaiji", TickOut = "1_erduo_chongzi", HairCut = "2_erduo_bamao";
    public const string Drops = "3_erduo_dierye", Massage = "4_erduo_roucuo", Clean = "5_erduo_qingli";
    public const string TickSlot = "pichong_0", TuftSlot = "zamao_0";

    /// <summary>The numbers of the ear-hair tufts, in mark order: there is no third.</summary>
    public static readonly int[] Tufts = { 1, 2, 4, 5 };

    // The intro.
    public const string IntroLoop = "kaichang1", IntroGo = "kaichang2", Litter1 = "laji_1", Litter2 = "laji_2";
    public const string TapLitter1 = "ClickLaJi_1", TapLitter2 = "ClickLaJi_2", TapDog = "ClickGou";
    public const string PulseLitter1 = "dianji_laji_1", PulseLitter2 = "dianji_laji_2", PulseDog = "dianji_gou";
    public const string Target = "animation";

    // Tools: the shaver's three poses, the pump and its event, the scissors.
    public const string ShaverOn = "action_1", ShaverLeft = "action_2", ShaverRight = "action_3";
    public const string Pump = "action_0", PumpEvent = "ji";
    public const string Snipping = "action_1", ScissorsIdle = "idle";

    public const string TweezersTip = "objQingJieNieZiQuYu";
    public const string RoleBG = "RoleBG";
}
