/// <summary>One copy's rule for putting a line's speaker on screen (which side, picture, name, dimming).</summary>
public interface ISpeakerPlacement
{
    /// <summary>Places the speaker of the line and answers the line's text in the current language.</summary>
    string Place(string lineId, DialogueCore chat);

    /// <summary>Clears both speaker places when the dialogue ends.</summary>
    void Clear(ChatView view);

    /// <summary>Runs once the line's typing has started (a copy's shake, sound and talking); nothing by default.</summary>
    void Typing(string lineId, DialogueCore chat) { }
}
