namespace Game;

/// <summary>Marks an object that the hub guide's steps may hand their tap to (see <see cref="GuideStepCore"/>).</summary>
public class GuideStep : GuideStepCore;
