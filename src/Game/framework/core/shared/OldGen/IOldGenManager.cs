/// <summary>A manager an oldest controller adds to its object and starts itself, in its boot order.</summary>
public interface IOldGenManager
{
    /// <summary>Starts the manager (it becomes its copy's instance).</summary>
    void Init();
}
