namespace Game.Content.Level7;

/// <summary>The names the level's code, its scene and its skeletons share: slots, animations, events and tap names.</summary>
public static class Level7Names
{
    public const string Scene = "Level7";

    public const string EarSlot = "eardao", CanalSlot = "erdao";
    public const string Idle = "0_daiji", Arrive = "kaichang_1", Headphones = "kaichang_2(zhaierji)", HeadphonesEvent = "zhaierji";
    public const string LeanBack = "10_fangsong1", Relax = "10_fangsong2";
    public const string PackOpen = "erduoqingjie_1", PackThreads = "erduoqingjie_3generxian";
    public const string Soak = "jiujing_2";
    public const string VacuumOpen = "1xichenqi_kai", VacuumWork = "2xichenqi_gongzuo", VacuumClose = "3xichenqi_guan";
    public const string SwabIn = "8dingning3_1you", Target = "animation";
    public static readonly string[] WaxSlots = { "kuai_1", "kuai_2", "pian_1", "pian_2", "pian_3" };
    public static readonly string[] WaxPulls = { "7dingning1_kuai1", "7dingning1_kuai2", "7dingning1_pian1", "7dingning1_pian2", "7dingning1_pian3" };

    /// <summary>The names of the earrings' colliders; the fourth earring's name is none of the named three.</summary>
    public static readonly string[] Earrings = { "erhaun_z_2", "erhuan_z_1", "erhaun_y_1", "erhuan_y_2" };

    public const string ThreadCheck = "qingjiexianpandingweizhi";
}
