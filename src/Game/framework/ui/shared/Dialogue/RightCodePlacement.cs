using System.Globalization;
using Engine;

/// <summary>
/// Quellin's speaker display: the main role (code 3001) speaks on the right, every other code on
/// the left. A place whose name changes takes the speaker's name, picture (at native size) and a
/// growing plate, or, for code 0 or a code without a name, no name, the empty picture and a
/// plate of size 0. The other place, when it holds a picture, is dimmed; the speaking place is
/// lit, or transparent without a picture. Once the car has moved, the main role's lines also
/// show the dust overlay. No shake, no sound.
/// </summary>
public sealed class RightCodePlacement(RightCodeRules rules, ChatView view, Image? dust) : ISpeakerPlacement
{
    public const int MainRole = 3001;

    /// <summary>The tint of the silent place and of the dust over a left speaker.</summary>
    public static readonly Color Dim = new(0.2f, 0.2f, 0.2f, 1f);

    public string Place(string lineId, DialogueCore chat)
    {
        string text = rules.Text(lineId);
        int code = rules.Code(lineId);
        string name = code >= 1 ? rules.Text(code.ToString(CultureInfo.InvariantCulture)) : "";
        int side = code == MainRole ? ChatView.Right : ChatView.Left;
        var picture = view.Picture(side);
        var nameText = view.Name(side);
        var plate = view.Plate(side);
        if (view.NameOn(side) != name)
        {
            bool speaker = code != 0 && name.Length > 0;
            if (nameText != null) nameText.Content = speaker ? name : "";
            if (picture != null)
            {
                picture.Sprite = speaker ? rules.Picture(code) : rules.Empty();
                picture.SetNativeSize();
            }
            if (speaker) NamePlate.Grow(plate, nameText);
            else if (plate != null)
            {
                plate.KillTweens(complete: false);
                plate.SizeDelta = Vector2.Zero;
            }
        }
        int other = 1 - side;
        if (SpeakerLook.HasSprite(view.Picture(other))) Tint(other, Dim);
        Tint(side, SpeakerLook.HasSprite(picture) ? Color.White : Color.Clear);
        if (code == MainRole && rules.DustRaised()) RaiseDust();
        return text;
    }

    /// <summary>The dust at full alpha, dimmed over a left picture, transparent without a right one.</summary>
    private void RaiseDust()
    {
        if (dust == null) return;
        SpeakerLook.Tint(dust, Color.White);
        if (SpeakerLook.HasSprite(view.Picture(ChatView.Left))) SpeakerLook.Tint(dust, Dim);
        if (!SpeakerLook.HasSprite(view.Picture(ChatView.Right))) SpeakerLook.Tint(dust, Color.Clear);
    }

    private void Tint(int side, Color color)
    {
        SpeakerLook.Tint(view.Picture(side), color);
        SpeakerLook.Tint(view.Name(side), color);
        SpeakerLook.Tint(SpeakerLook.PlateImage(view.Plate(side)), color);
    }

    public void Clear(ChatView view) => SpeakerLook.Empty(view);
}
