using Engine.Core;

/// <summary>Hides the splash effect until something shows it.</summary>
public class Splash_FXR_Awake : Behaviour
{
    public GameObject? fxr_go;

    protected override void Awake()
    {
        if (fxr_go.Alive()) fxr_go!.SetActive(false);
    }

    public void ShowAntiWarning() { }
}
