namespace Game.Content.Level11;

/// <summary>The names the level's code and its skeletons share: slots, animations and events.</summary>
public static class Level11Names
{
    public const string Scene = "Level11";
    public const string IconAtlas = "Level11_Icon";

    // Front view: the hair pairs, the redness, the eyes and the scratching hands.
    public const string DryFringe = "liuhai", DryBack = "houtoufa", WetFringe = "liuhai_shi", WetBack = "houtoufa_shi";
    public const string Redness = "fanhong", Eyes = "yanjing", EyesOpen = "yanjing", EyesShut = "yanjing_bi", HandLeft = "shou_l", HandRight = "shou_r";
    public const string ScratchOne = "1_danshounao", ScratchBoth = "2_shuangshounao", CloseEyes = "3_biyan", OpenEyes = "4_zhengyan";

    // Top view: the comb comes in, combs up, comes in again and combs down.
    public const string Comb = "shuzi", Comb1 = "shuzi1";
    public const string TopInUp = "1_ruchang_up", TopCombUp = "1_shutou_up", TopInDown = "2_ruchang_down", TopCombDown = "2_shu_ down";
    public const string Audio = "audio", Finish = "finish";

    // Side view: the comb in, the combing of the temple, the comb out.
    public const string SideIn = "shiziruchang", SideComb = "shutoufa", SideOut = "shuzilichang";

    // Back view: the strands lifted and clipped, the comb, the wipe of the nape.
    public const string LeftLift = "1_zuobianzhutoufa2", LeftClip = "1_zuobianzhutoufa3", RightLift = "2_youbianzhutoufa2", RightClip = "2_youbianzhutoufa3";
    public const string BackIn = "3_shuziruchang", BackComb = "3_shuzi2", BackOut = "3_shuzilichang", NapeWipe = "4_caishihoubo2";

    // Spots on the nape.
    public const string WhitePricked = "baitou_zha2", WhiteExtracted = "baitou_jichu", BlackExtracted = "bikou_jichu2";
    public const string WhitePus = "01_nong_01", BlackPus = "bikou_nong";

    // The needle and extractor of step 4.
    public const string NeedlePrick = "cipo", ExtractorRest = "jichu_steady1";

    // The ointment jar of step 5.
    public const string CapOpen = "gaizi", CapUp = "gaizi_up", CapDown = "gaizi_down", Ointment = "yaogao";

    // Close view of the back of the head, step 6.
    public const string MedicineIn = "tuyao", MedicineDab = "tuyao2", MedicineOut = "tuyao3", SwabWipe = "cashi", SwabOut = "mianqianlichang";

    // The hands with the sponge, step 8.
    public const string Lather = "action_0", SpongeLoop = "action_1", Sponge = "yuhua", SpongeFoam = "yuhua_paomo";

    // The intro scene.
    public const string Intro = "animation";

    public const string HeadTrigger = "TouBuOutline";
}
