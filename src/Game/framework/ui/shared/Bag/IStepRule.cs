/// <summary>A combination rule that marks a story step when it is used.</summary>
public interface IStepRule
{
    /// <summary>The step; negative for none.</summary>
    int Step { get; }
}
