using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>One star of the rating popup: a lit and a grey face, and the callbacks a tap runs.</summary>
public sealed class CommentStar : Behaviour
{
    public Image? Light, Gray;
    public Button? m_SelectButton;
    readonly List<Action<CommentStar>> m_OnSelect = new();
    bool _ready;

    protected override void Awake() => Ready();

    void Ready()
    {
        if (_ready) return;
        _ready = true;
        SetState(true);
        m_SelectButton?.OnClick.AddListener(Select);
    }

    public bool IsLight => Light != null && Light.Enabled;

    public void SetState(bool light)
    {
        if (Light != null) Light.Enabled = light;
        if (Gray != null) Gray.Enabled = !light;
    }

    /// <summary>Adds a callback for taps; the same one twice runs once.</summary>
    public void OnSelect(Action<CommentStar> callback)
    {
        Ready();
        if (!m_OnSelect.Contains(callback)) m_OnSelect.Add(callback);
    }

    void Select()
    {
        foreach (var cb in m_OnSelect.ToArray()) cb(this);
    }
}
