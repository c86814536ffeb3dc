namespace Logic.Global.UI._ToolSelectUI;

/// <summary>
/// How the tool-card strip works in a step: a pick finishes the step (StepFront), waits for the
/// strip's next-step button (StepBack), or only hands the card to the tool (InStep).
/// </summary>
public enum ToolSelectModule { StepFront = 0, StepBack = 1, InStep = 2 }
