/*
 * Keeps level 9's progress in the player preferences, read and written anew on each access with no
 * copy held in memory.
 */
using Engine.Storage;

namespace Logic.Level9;

/// <summary>What care level 9 remembers between visits: the last photo, finished plays and the eye-shadow shapes won.</summary>
public static class Level9DataModel
{
    public const int YanYingTotalCount = 21;
    public const string LastPhotoKey = "TiaoSe_PrePhotoIndex", FinishCountKey = "TiaoSeFinishCount",
        UnlockIndexKey = "TiaoSe_CurUnlockYanYingIndex", ShapeUnlockKey = "TiaoSeYanYingUnLockState_{0}";

    public static void OnInit() { }

    public static int LastPhotoIndex
    {
        // With nothing stored this gives -1, which lies outside the picture indices 0 to 15, so
        // Photo.ChooseIndex then accepts its first draw.
        get => PlayerPrefs.GetInt(LastPhotoKey, -1);
        set => PlayerPrefs.SetInt(LastPhotoKey, value);
    }

    public static int FinishCount
    {
        get => PlayerPrefs.GetInt(FinishCountKey, 0);
        set => PlayerPrefs.SetInt(FinishCountKey, value);
    }

    public static int CurUnlockYanYingIndex
    {
        get => PlayerPrefs.GetInt(UnlockIndexKey, 3);
        set => PlayerPrefs.SetInt(UnlockIndexKey, value);
    }

    /// <summary>
    /// Each shape has its own key: index 5 reads "TiaoSeYanYingUnLockState_5", and a shape without
    /// a stored value counts as locked.
    /// </summary>
    public static bool GetYanYingIsUnLock(int index) => PlayerPrefsX.GetBool(string.Format(ShapeUnlockKey, index), false);

    public static void SetYanYingUnlock(int index) => PlayerPrefsX.SetBool(string.Format(ShapeUnlockKey, index), true);
}
