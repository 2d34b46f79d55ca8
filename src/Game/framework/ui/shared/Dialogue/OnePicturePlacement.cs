using Engine;

/// <summary>
/// Tolvann's speaker display: one picture object per picture index, one shown at a time, and one
/// name with its plate. A line names its speaker's name text id and picture index; a new index
/// hides the last picture and shows its own, the same index keeps it. <see cref="Forget"/> hides
/// the last picture at the start of a dialogue. No side, shake or sound.
/// </summary>
public sealed class OnePicturePlacement(OnePictureRules rules, SceneObject?[] pictures, Text? name, Transform? plate) : ISpeakerPlacement
{
    /// <summary>Added to the name's width on its plate.</summary>
    public const float PlateMargin = 30f;

    /// <summary>The picture index shown; -1 while none is.</summary>
    public int LastPicture { get; private set; } = -1;

    public string Place(string lineId, DialogueCore chat)
    {
        string text = rules.Text(lineId);
        if (rules.Speaker(lineId) is not { } speaker)
        {
            EngineLog.Error("ChatTexts: line " + lineId + " has no speaker; the speaker stays as it is");
            return text;
        }
        var (nameId, picture) = speaker;
        if (picture != LastPicture)
        {
            Show(LastPicture, false);
            Show(picture, true);
            LastPicture = picture;
        }
        if (name != null) name.Content = rules.Text(nameId);
        NamePlate.Grow(plate, name, PlateMargin);
        return text;
    }

    /// <summary>Hides the last picture and forgets it.</summary>
    public void Forget()
    {
        Show(LastPicture, false);
        LastPicture = -1;
    }

    /// <summary>The picture stays until the next dialogue forgets it; the window closes over it.</summary>
    public void Clear(ChatView view) { }

    private void Show(int index, bool shown)
    {
        if (index < 0 || index >= pictures.Length) return;
        var picture = pictures[index];
        if (picture != null) picture.SetActive(shown);
    }
}
