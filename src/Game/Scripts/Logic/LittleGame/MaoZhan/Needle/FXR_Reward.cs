using Core.Extension;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>The reward effect over a won needle. It keeps the needle it shows; its receive button has no rule yet.</summary>
public sealed class FXR_Reward : SingletonMono<FXR_Reward>
{
    public PokingNeedleInfo? info;

    public void FXR_Reward_Info(PokingNeedleInfo needle) => info = needle;

    public void Clsoe_FXR_GO() => GameObject.SetActive(false);

    public void FXR_ReceiveButton() { }
}
