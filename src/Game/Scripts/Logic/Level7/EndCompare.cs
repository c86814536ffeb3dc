using Logic.Global;

namespace Logic.Level7;

/// <summary>The before picture of the result screen: its asset carries the patient as she came in.</summary>
public class EndCompare : BaseEndCompare
{
    public override void OnInit()
    {
        base.OnInit();
        Role7Controller.Ins?.Resetear();
    }
}
