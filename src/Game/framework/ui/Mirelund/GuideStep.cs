namespace Mirelund;

/// <summary>Marks an object that this sub-game's guide steps may hand their tap to (see <see cref="GuideStepCore"/>).</summary>
public class GuideStep : GuideStepCore;
