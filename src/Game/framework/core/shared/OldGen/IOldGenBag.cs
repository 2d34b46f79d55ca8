/// <summary>The oldest copies' bag window as the shared core empties it when a room closes.</summary>
public interface IOldGenBag
{
    /// <summary>Empties the window's slots.</summary>
    void Clear();
}
