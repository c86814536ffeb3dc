namespace Game.Content.Level6;

/// <summary>The names the level's code and its skeletons share: slots, animations and events.</summary>
public static class Level6Names
{
    public const string Scene = "Level6";
    public const string IconAtlas = "Level6_Icon";

    // The patient: the foot picture, the strip, the clipped big-toe nail, the hands and the tool in the hand.
    public const string Foot = "jiaojiao", Strip = "milatie", BigNail = "jianhou_1", Leg = "tui", HandLeft = "shou_l", HandRight = "shou_r", Tool = "gongju", Mist = "shui";

    public const string Idle = "jiao_daiji", HoldFoot = "1_1shouwojiao_1", Spray = "1_penwu_2", Disinfect = "4_jiaozhixiaodu2", FileNail = "5_damo_1",
        Clip = "6_zhijiajian", TakeCotton = "7_qumianhua", Lift = "8_jiaozhengqianjia1", FitBrace = "8_jiaozhengqianjia2", BraceOut = "8_jiaozhengqianjia3_lichang",
        PutStrip = "9_milatie", HandsLeave = "1_1shoulichang_1";

    // The tool pictures the patient's hand holds.
    public const string SprayBottle = "penwuping", WetTweezers = "niezi_shi", DirtyTweezers = "niezi_zang", FileTool = "mojiaqi", Clippers = "zhijiadao",
        Lifter = "jiagouti", BraceDevice = "jiaozhengqi";

    // The entrance, its tap targets, the water and the towel.
    public const string Intro = "animation", ClickLeft = "ObjClickLeft", ClickRight = "ObjClickRight", Water = "JiaoShuiZi", Towel = "MaoJin";

    // Tools' own skeletons.
    public const string Soak = "jiujing_2", Countdown = "idle", BrushTip = "hujiayouchufa", FileTip = "damoquyu", LifterTip = "jiaogoutichufa";

    /// <summary>The four animations of a polish colour (card 1 to 4): bottle in, cap off, brush ready, painting.</summary>
    public static string PolishAnimation(int card, int k) => card <= 1 ? "10_hujiayou" + k : "10_hujiayou" + k + "_" + card;

    public static string PolishCard(int card) => "6_hjy_" + card;
}
