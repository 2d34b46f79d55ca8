using Engine;

/// <summary>
/// The speaker display of the named-column copies: the speaker's side comes from the copy's rule;
/// a picture id of 2 or more characters shows that picture on the speaking side, a shorter one
/// hides both; the other side, when it shows a name, turns grey and loses its name plate; the
/// speaking picture turns white, its plate shows the name and grows. The speaking picture is
/// mirrored on the right and stands flush with its screen edge at y −320. A window with a speech
/// bubble mirrors it toward a right speaker and moves the text box toward the speaker's side.
/// </summary>
public sealed class TableSidePlacement(TableSideRules rules, Image? bubble = null) : ISpeakerPlacement
{
    /// <summary>Anchored y of a speaking picture.</summary>
    public const float PictureY = -320f;

    public string Place(string lineId, DialogueCore chat)
    {
        var line = rules.Lookup(lineId);
        if (line is null) return rules.Fallback(lineId);
        var view = chat.View;
        string name = rules.Text(rules.NameId(line));
        if (line.Shake >= 1) rules.Shake();

        int side = rules.Side(line) == ChatView.Left ? ChatView.Left : ChatView.Right;
        int other = 1 - side;
        var picture = view.Picture(side);
        bool shown = line.RoleImageID.Length >= 2;
        if (shown)
        {
            UiFade.Set(picture, 1f);
            if (picture != null)
            {
                picture.Sprite = rules.Picture(line.RoleImageID);
                picture.SetNativeSize();
                // A picture the package lacks leaves the place empty.
                if (picture.Sprite == null) UiFade.Set(picture, 0f);
            }
        }
        else
        {
            UiFade.Set(view.Picture(ChatView.Left), 0f);
            UiFade.Set(view.Picture(ChatView.Right), 0f);
        }

        chat.m_LastSide = other;
        if (view.NameOn(other).Length > 0)
        {
            SpeakerLook.Shade(view.Picture(other), SpeakerLook.Grey);
            NamePlate.Show(view.Plate(other), false);
        }
        if (shown)
        {
            SpeakerLook.Shade(picture, Color.White);
            var nameText = view.Name(side);
            if (nameText != null) nameText.Content = name;
            NamePlate.Grow(view.Plate(side), nameText);
        }
        else NamePlate.Show(view.Plate(side), false);

        Stand(picture, side, rules.ScreenWidth());
        if (bubble != null) SpeakerLook.Mirror(bubble.Transform, side == ChatView.Right);
        if (bubble != null && view.Content != null)
            view.Content.Transform.AnchoredPosition = new Vector2(side == ChatView.Right ? -rules.TextOffset : rules.TextOffset, 0f);
        return line.Text;
    }

    /// <summary>Mirrored on the right, flush with the screen edge of its side.</summary>
    private static void Stand(Image? picture, int side, float screenWidth)
    {
        if (picture == null) return;
        var rect = picture.Transform;
        SpeakerLook.Mirror(rect, side == ChatView.Right);
        float half = (screenWidth - rect.SizeDelta.x) / 2f;
        rect.AnchoredPosition = new Vector2(side == ChatView.Left ? -half : half, PictureY);
    }

    /// <summary>The right picture transparent, both pictures fading out over the standard second, both names empty, both plates shut.</summary>
    public void Clear(ChatView view)
    {
        UiFade.Set(view.Picture(ChatView.Right), 0f);
        for (int side = ChatView.Left; side <= ChatView.Right; side++)
        {
            UiFade.To(view.Picture(side), 0f);
            var name = view.Name(side);
            if (name != null) name.Content = "";
            NamePlate.Shut(view.Plate(side));
        }
    }
}
