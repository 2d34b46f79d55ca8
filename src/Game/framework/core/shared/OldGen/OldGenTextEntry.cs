/// <summary>
/// What the text dictionary of an oldest copy keeps for one text id: the text in the copy's
/// language, and for a dialogue line its face (by default "1") and shake, carried with the line.
/// Each copy's <c>TextsData</c> is this under its own name.
/// </summary>
public abstract class OldGenTextEntry
{
    public const string DefaultFace = "1";

    public string text = "";
    public string faceType = DefaultFace;
    public string Shake = "";
}
