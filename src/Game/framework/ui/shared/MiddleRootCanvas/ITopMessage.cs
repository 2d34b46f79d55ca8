/// <summary>The root canvas's top message line, as the bag shows an item's name on it.</summary>
public interface ITopMessage
{
    /// <summary>The language text of the id on the top line, hidden 3 s after the last one shown.</summary>
    void ShowTop(string ID);
}
