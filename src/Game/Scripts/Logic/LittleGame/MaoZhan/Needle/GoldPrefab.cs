using Engine.Core;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Needle;

/// <summary>A "+ gold" badge; closing it brings the toy back.</summary>
public sealed class GoldPrefab : Behaviour
{
    public Text? goldText;

    protected override void Start()
    {
        if (goldText != null) goldText.Value = " + " + (Config.Ins?.goldReward ?? 0);
    }

    public void DestroyThisGold()
    {
        PrickMakerMain.Ins?.SetPivoRootState(true);
        Destroy(GameObject);
    }
}
