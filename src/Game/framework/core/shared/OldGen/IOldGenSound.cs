/// <summary>An oldest copy's sound manager as the shared core reaches it.</summary>
public interface IOldGenSound
{
    void PlayButtonEffect();
}
