/// <summary>An oldest copy's sound manager as the shared core reaches it.</summary>
public interface IOldGenSound
{
    void PlayButtonEffect();

    /// <summary>The pickup effect, unless the copy has it muted.</summary>
    void PlayGetItem();
}
