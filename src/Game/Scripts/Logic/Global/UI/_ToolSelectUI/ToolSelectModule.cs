using Engine.Core;

// What a choice on the card strip does to the step; the strip's own code names it too.

namespace Logic.Global.UI._ToolSelectUI
{
    /// <summary>What a choice on the card strip does to the step: optional, closes the strip, or the strip stays open.</summary>
    public enum ToolSelectModule { StepFront = 0, StepBack = 1, InStep = 2 }
}
