// The event numbers of the whole game share one 16-bit space: each enumeration starts where the
// one before it ends, and two members with one number are one event on the bus.
namespace Logic.Global;

/// <summary>
/// End is one past the last member and equals the next enumeration's first number: raising
/// EStep.End (6) would run the handlers of ELoadUI.OnUpdateProgress.
/// </summary>
public enum EStep : ushort { OnStepFinish = 0, OnStartNextStep = 1, OnLevelEnd = 2, OnPlayVideo = 3, OnNextStep = 4, OnBackStep = 5, End = 6 }

public enum ELoadUI : ushort { OnUpdateProgress = 6, End = 7 }

public enum EGameUI : ushort { UpdateProgress = 7, HideProgress = 8, CloseStar = 9, CloseSpineWuXianShou = 10, OpenSpienWuXianShou = 11, End = 12 }

public enum EPackMaster : ushort { LowerAllZaWuLayer = 12, WinCheck = 13, OnChangeIsCanDrag = 14, OnChangedRemaindHintCount = 15, OnChangedStarCount = 16, temp6 = 17, End = 18 }

public enum EGameLife : ushort { OnGameWin = 18, OnGameReset = 19, OnGameStart = 20, End = 21 }

/// <summary>
/// There is no spare number here: a new member at 22 would become the same event as
/// EBottomMenuUI.OnRefreshBtnState, so adding one means shifting the enumerations that follow.
/// </summary>
public enum EInput : ushort { OnSlipScreen = 21, End = 22 }

public enum EBottomMenuUI : ushort { OnRefreshBtnState = 22, End = 23 }

public enum MiniGameHint : ushort { OnHintPicture = 23, OnClickHintBtn = 24, ContinueGuidingHand = 25, FirstGuidingHand = 26, temp5 = 27, temp6 = 28, End = 29 }

public enum Level8 : ushort { collectObj = 29, ESkipStep = 30, EDestroyObj = 31, End = 32 }

public enum ELevel9 : ushort { OnChangeSelectedColor = 32, OnChangedPenState = 33, OnChangeXiSeProgress = 34, OnStartHunSe = 35, OnStartYanYing = 36, OnSePanHunSeFinish = 37, OnJudgeJiLiImage = 38, End = 39 }

/// <summary>
/// Starts one past ELevel9.End, so 39 is no other member's number; 42, the End here, is likewise
/// not shared, because PlayExcitation starts at 43.
/// </summary>
public enum EEconomySystem : ushort { OnMiniGameTicketsCountChanged = 40, OnChangedResumeTicketsRemaindTime = 41, End = 42 }

public enum PlayExcitation : ushort { PlayVideo = 43, End = 44 }

public enum EGameTicketsAddUI : ushort { OnTicketsAddFinish = 44, End = 45 }

public enum EToolSelectEvent : ushort { NextStep = 45, ChangeCardState = 46, CardSorting = 47, End = 48 }

public enum EGlamo : ushort { OnChangeStep = 48, OnStartGlamo = 49, OnGameScoreChanged = 50, OnChangeCap = 51, OnChangeRoleLayer = 52, RefreshRoleLayer = 53, EventOnDestry = 54, ChangeCapPos = 55, End = 56 }

public enum ELiBao : ushort { OnBtnBodyClick = 56, End = 57 }

public enum EEndCommpare : ushort { UninstallEndCommon = 57, End = 58 }

public enum EPointer : ushort { ZhiZhenRotate = 58, PauseZhiZhenRotate = 59, ZhiZhenRotate2 = 60, End = 61 }

public enum EGallery : ushort { OnClickPhoto = 61, OnCaptureReady = 62, OnCaptureFinish = 63, End = 64 }

public enum EWenJuanUI : ushort { OnClickBtn = 64, End = 65 }

public enum EQiPaoUI : ushort { IsOpenQiPaoUI = 65, End = 66 }

public enum EZhuanPan : ushort { GetSpriteIcon = 66, ZhuanPanPop = 67, End = 68 }

/// <summary>
/// EventMgr.UnRegHandler without a handler clears by number, so calling it with this End (70) would
/// drop the handlers of EGetIcon.GetIcon.
/// </summary>
public enum EBaoXiang : ushort { GetBaoXiangSpriteIcon = 68, GetBaoXiangSpriteIcon_level9 = 69, End = 70 }

/// <summary>
/// Notify passes a handler only the payload, so one delegate registered for both members can tell
/// them apart only by what the payload holds.
/// </summary>
public enum EGetIcon : ushort { GetIcon = 70, GetIcon_BaoXiangUI = 71, End = 72 }

/// <summary>
/// A repeated name is harmless while the numbers differ: OnGameWin is 73 here and 18 in EGameLife,
/// so the bus keeps two separate handler lists.
/// </summary>
public enum EMerge : ushort { OnMergeNewQiPao = 72, OnGameWin = 73, OnGameFail = 74, temp3 = 75, temp4 = 76, temp5 = 77, temp6 = 78, temp7 = 79, temp8 = 80, End = 81 }

// 82 belongs to no member.
public enum E : ushort { OnExitRewardAd = 81, OnCloseCommentUI = 83, temp7 = 84, temp8 = 85, End = 86 }
