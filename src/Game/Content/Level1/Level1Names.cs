namespace Game.Content.Level1;

/// <summary>The names the level's code and its content share: slots, animations and events of the skeletons.</summary>
public static class Level1Names
{
    public const string Scene = "Level1";
    public const string FaceSlot = "01_renlian_01";
    public const string Stop = "stop";

    // Events of the role's own animations that change her for good (the lenses come out, the clip goes in).
    public const string LensOutRight = "meitong_y", LensOutLeft = "meitong_z", ClipIn = "shufa";

    public const string LensRightSlot = "01_y_meitong_01", LensLeftSlot = "01_z_meitong_01", ClipSlot = "01_toushi_01", ExtractorSlot = "fencizhen";
    public const string TapeLeftSlot = "01_z_wzy_sypt_01", TapeRightSlot = "01_z_wzy_sypt_02";
    public const string NecklaceSlot = "01_xianglian_01", EarringLeftSlot = "01_z_erhuan_01", EarringRightSlot = "01_y_erhuan_01";

    public const string Opening = "0_kaichang", Entrance = "1_ruchang", LensRemoval = "2_zhaimeitong", TieHair = "4_shufa",
        WipeRightEye = "5_jubuxiezhuang2", WipeLeftEye = "5_jubuxiezhuang3", WipeLips = "5_jubuxiezhuang4",
        Cleanse = "6_quanlianxiezhuang", CompressNose = "7_refuxiababizi2", CompressChin = "7_refuxiababizi3",
        Acne = "8_mianbuqudou", Blackheads = "9_fenciqingli", EndIdle = "10_jieshudaiji", Idle = "12_kaichangdaiji1";

    public const string HandsMassage = "jingyouhufu_sp", HandsRub = "cuorou";
}
