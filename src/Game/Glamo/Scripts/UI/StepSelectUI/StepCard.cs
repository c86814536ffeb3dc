using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Logic.LittleGame.Glamo.UI;

/// <summary>
/// A step of the strip: its icon from the step icons, a mark while it is the chosen step. Once its icon
/// has come it reports its step with the atlas's "(Clone)" suffix, as every icon name of the game does.
/// </summary>
public sealed class StepCard : Behaviour
{
    public const string IconAtlas = global::Glamo.Scripts.StepMgr.ToolIconAtlas;

    public Image? imgIcon;
    public GameObject? objChoosedImg;
    public Button? btnBody;
    bool _isChoosed = true;
    Action<string>? _onChoosed;
    public string StepName = "";
    AssetOperation? _atlas;

    protected override void OnDestroy() => AssetRegistry.Release(_atlas);

    public bool IsChoosed
    {
        get => _isChoosed;
        set
        {
            if (value == _isChoosed) return;
            _isChoosed = value;
            objChoosedImg?.SetActive(value);
        }
    }

    public void OnInit(string step, Action<string> onChoosed)
    {
        StepName = step;
        _onChoosed = onChoosed;
        btnBody.BindEvent(OnClick);
        IsChoosed = false;
        ResMgr.LoadAssetAsync<SpriteAtlas>(IconAtlas, (atlas, handle) =>
        {
            if (!this.Alive())
            {
                AssetRegistry.Release(handle);
                return;
            }
            _atlas = handle;
            StepName += "(Clone)";
            var icon = atlas?.GetSprites().FirstOrDefault(s => s.Name == StepName);
            if (icon == null) Log.Warn($"Step card '{step}' has no icon in '{IconAtlas}'");
            if (imgIcon == null) return;
            imgIcon.Sprite = icon;
            imgIcon.Enabled = icon != null;
            if (icon != null) imgIcon.SetNativeSize();
        });
        GameObject.SetActive(true);
    }

    void OnClick()
    {
        if (!IsChoosed) _onChoosed?.Invoke(StepName);
    }
}
