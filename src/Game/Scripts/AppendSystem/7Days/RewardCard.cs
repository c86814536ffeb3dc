using Engine.Core;
using Engine.UI;

namespace AppendSystem._7Days;

/// <summary>One day card of the sign-in: its day number, the stars of a star day, its reward icon and marks.</summary>
public sealed class RewardCard : Behaviour
{
    public string id = "";
    public int count = 1;
    public Text? txtDay;
    public Text? txtStarCount;
    public Image? imgRewardIcon;
    public GameObject? objGotMask;
    public GameObject? objRewardAdMark;

    protected override void Start()
    {
        if (txtDay != null)
        {
            // "Day ##" in the player's language, with the card's own number.
            var label = Core.Mgr.Localize.LocalizeMgr.Ins?.GetLocalizedValue("ID_15") ?? "";
            txtDay.Value = label.Contains("##") ? label.Replace("##", id) : id;
        }
        // A card of one star shows no number on its face.
        if (txtStarCount != null) txtStarCount.Value = count > 1 ? "+" + count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
