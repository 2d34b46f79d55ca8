/// <summary>One row of a row table: column 0 the text id, column c the text for language code c, then any extra columns.</summary>
public sealed class GameData
{
    public List<string> Texts = [];
}
