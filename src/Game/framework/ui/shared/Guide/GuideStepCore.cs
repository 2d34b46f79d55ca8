using Engine;

/// <summary>Marks a scene object that guide steps may hand their tap to: the steps named in <see cref="StepID"/>.</summary>
public abstract class GuideStepCore : Behaviour
{
    /// <summary>The names of the steps whose tap this object takes.</summary>
    public string[] StepID = [];

    /// <summary>True when an entry is exactly <paramref name="id"/> (case-sensitive).</summary>
    public bool IsHaveStep(string id) => StepID.Any(step => string.Equals(step, id, StringComparison.Ordinal));
}
