using Engine;

/// <summary>
/// Brasko's speaker display: seven fixed speakers, each with a name text id and a picture, and a
/// speaker keeps the side it entered on. A speaker counts as shown where a place's name equals
/// its name (left first); one not shown enters opposite the last side, dimming the last side;
/// one shown speaks where it stands, dimming the other side. Speaker 0 first sets the last side
/// to the right, so that when not shown it enters on the left. No shake, no sound.
/// </summary>
public sealed class SevenSpeakerPlacement(SevenSpeakerRules rules, ChatView view) : ISpeakerPlacement
{
    public string Place(string lineId, DialogueCore chat)
    {
        string text = rules.Text(lineId);
        if (rules.Speaker(lineId) is not int speaker || speaker < 0 || speaker >= rules.NameIds.Count)
        {
            EngineLog.Error("ChatTexts: line " + lineId + " has no speaker; the speakers stay as they are");
            return text;
        }
        string name = rules.Text(rules.NameIds[speaker]);
        int shownOn = view.NameOn(ChatView.Left) == name ? ChatView.Left : view.NameOn(ChatView.Right) == name ? ChatView.Right : -1;
        if (speaker == 0) chat.m_LastSide = ChatView.Right;

        if (shownOn < 0)
        {
            int last = chat.m_LastSide;
            int enter = 1 - last;
            var picture = view.Picture(enter);
            if (picture != null)
            {
                picture.Sprite = rules.Picture(speaker);
                SpeakerLook.Mirror(picture.Transform, enter == ChatView.Right);
                picture.SetNativeSize();
            }
            if (view.NameOn(last).Length > 0) Tint(last, SpeakerLook.Grey);
            Tint(enter, Color.White);
            var nameText = view.Name(enter);
            if (nameText != null) nameText.Content = name;
            NamePlate.Grow(view.Plate(enter), nameText);
            chat.m_LastSide = enter;
            return text;
        }

        int other = 1 - shownOn;
        if (view.NameOn(other).Length > 0)
        {
            Tint(other, SpeakerLook.Grey);
            var picture = view.Picture(other);
            if (other == ChatView.Right && picture != null) SpeakerLook.Mirror(picture.Transform, true);
        }
        Tint(shownOn, Color.White);
        return text;
    }

    /// <summary>Picture, name and name plate of the place take the colour; a picture without a sprite stays empty.</summary>
    private void Tint(int side, Color color)
    {
        var picture = view.Picture(side);
        SpeakerLook.Tint(picture, SpeakerLook.HasSprite(picture) ? color : Color.Clear);
        SpeakerLook.Tint(view.Name(side), color);
        SpeakerLook.Tint(SpeakerLook.PlateImage(view.Plate(side)), color);
    }

    public void Clear(ChatView view) => SpeakerLook.Empty(view);
}
