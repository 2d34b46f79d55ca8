/// <summary>A stacking puzzle whose target keys a content check can test.</summary>
public interface ITowerKeys
{
    /// <summary>One line per target key that names no piece.</summary>
    IEnumerable<string> KeyProblems();
}
