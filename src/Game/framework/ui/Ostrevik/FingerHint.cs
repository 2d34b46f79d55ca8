namespace Ostrevik;

/// <summary>The root canvas's idle finger hint (see <see cref="FingerHintCore"/>), gated on Ostrevik's guide steps.</summary>
public class FingerHint : FingerHintCore { private protected override bool StepDone(string step) => GameDataManager.GetQuidData(step); }
