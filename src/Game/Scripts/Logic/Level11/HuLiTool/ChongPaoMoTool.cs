using Engine.Core;
using Logic.Level11._RoleController;

namespace Logic.Level11.HuLiTool;

/// <summary>Step 9: the shower rinses the foam off her head, in two seconds of spray on the head.</summary>
public class ChongPaoMoTool : Role11ShowerTool
{
    public const float RinsePerSecond = 0.5f;

    protected override void Prepare(Role11Controller r)
    {
        r.objXiTouBg.SetActive(true);
        r.objMainBg.SetActive(false);
    }

    protected override void Arrived(Role11Controller r) => r.CloseEye();

    protected override bool Spray(Role11Controller r, float seconds)
    {
        var foam = r.srTouPaoMo;
        var a = foam.Color.A - seconds * RinsePerSecond;
        foam.Color = new Color(1, 1, 1, a);
        return a <= 0f;
    }
}
