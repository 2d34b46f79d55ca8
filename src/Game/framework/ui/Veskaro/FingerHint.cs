namespace Veskaro;

/// <summary>The root canvas's idle finger hint (see <see cref="FingerHintCore"/>), gated on Veskaro's settings.</summary>
public class FingerHint : FingerHintCore { private protected override bool StepDone(string step) => GameDataManager.GetQuidData(step); }
