namespace Game.Content.Level3;

/// <summary>The names the level's code, its scene and its skeletons share: slots, bones, animations and events.</summary>
public static class Level3Names
{
    public const string Scene = "Level3";
    public const string IconAtlas = "Level3_Icon";

    // The role: the captured face, the lipstick in her hand, the points her animations carry.
    public const string FaceSlot = "01_renlian_01", LipstickSlot = "kouhong";
    public const string BalmBone = "chungao", LipstickBone = "kouhong";

    // What her hands hold while an animation runs.
    public const string WetPadSlot = "shimian", WipeSlot = "jiujingmian", TubeSlot = "moshagao", SwabSlot = "mianqian",
        OintmentSlot = "paozhengao", BalmSlot = "chungao";

    public const string Pain = "0_tengtong", Idle = "0_daiji", RemoverWipe = "1_zuibaxiezhuang", Disinfect = "2_jiujingxiaodu",
        Scrub = "3_moshagao", Peel = "4_qusipi", Ointment = "5_paozhenshangyao", Balm = "6_chungaotumo", Lipstick = "7_kouhong";

    /// <summary>The squeeze of a scrub blob in "3_moshagao"; every event of "5_paozhenshangyao" is one dab.</summary>
    public const string Squeeze = "ji", Dab = "dian";

    // The tools' own skeletons.
    public const string BottlePress = "action_1", WipeTear = "action_0", ClockRun = "idle";
    public const string JarOnePour = "animation_0", JarTwoPour = "animation_1", Stir = "animation_2";
    public const string TargetPlay = "animation";

    public const string EndComparePrefab = Scene + "Prefab/EndCompare.prefab";
    public const string ToolKey = Scene + "Prefab/Tool/";
}
