using Core.Base.UI;

// The screens the framework opens and closes by type. Each screen's own look and behaviour comes
// with its template; until a template is registered under its key, opening it reports the failure.

namespace Logic.Global.UI
{
}

namespace Logic.Global.UI._ToolSelectUI
{
    [UI("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class ToolSelectUI : BaseUI
    {
        /// <summary>The cards of the strip, one per icon, in the order of the icons it was opened with.</summary>
        public List<SelectCard> allSelectCard = new();

        /// <summary>True lets a second tap on the picked card cancel it.</summary>
        public bool isCanCancel;

        // What the strip was opened with: the icons, the pick and cancel callbacks, the mode and the free card.
        public List<Engine.Graphics.Sprite> icons = new();
        public Action<Engine.Graphics.Sprite>? pickCb, cancelCb;
        public ToolSelectModule mode;
        public int freeIndex;

        public override void OnOpen(System.Runtime.CompilerServices.ITuple? tuple = null)
        {
            base.OnOpen(tuple);
            if (tuple is not { Length: 5 }) return;
            icons = tuple[0] as List<Engine.Graphics.Sprite> ?? new();
            pickCb = tuple[1] as Action<Engine.Graphics.Sprite>;
            cancelCb = tuple[2] as Action<Engine.Graphics.Sprite>;
            mode = tuple[3] is ToolSelectModule m ? m : ToolSelectModule.InStep;
            freeIndex = tuple[4] is int f ? f : 0;
        }
    }
}

