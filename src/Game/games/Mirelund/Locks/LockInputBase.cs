using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A keypad: trigger 10 deletes the last key, 11 clears the entry, 12 is enter, any other index
/// enters its own number. A full wrong code disables the keys and flashes the display red (three
/// fades to half alpha) before it is cleared; the right code opens the lock.
/// </summary>
public class LockInputBase : LockBase
{
    public const int DeleteKey = 10, ClearKey = 11, EnterKey = 12;

    /// <summary>One fade of the wrong code's flash, and how often it runs.</summary>
    public const float FlashSeconds = 0.2f;
    public const int FlashTimes = 3;
    public const float FlashAlpha = 0.5f;

    public string needString = "";
    public Text? displayText;
    public Text?[] displayTexts = [];

    [NonSerialized] public List<string> stringList = [];
    [NonSerialized] public int length;

    /// <summary>The code is tested after every key; otherwise on enter only.</summary>
    public bool autoComplete = true;

    [NonSerialized] public Color textDefaultColor = Color.White;

    public override void CloseInit()
    {
        length = needString.Length;
        if (displayText != null) textDefaultColor = displayText.Color;
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (displayText != null) displayText.Color = displayText.Color.WithAlpha(1f);
        switch (index)
        {
            case EnterKey: break;
            case ClearKey: stringList.Clear(); break;
            case DeleteKey:
                if (stringList.Count > 0) stringList.RemoveAt(stringList.Count - 1);
                break;
            default: stringList.Add(index.ToString(CultureInfo.InvariantCulture)); break;
        }
        if (length > 0 && stringList.Count >= length && !IsComplete()) Wrong();
        UpdataShow();
        if (autoComplete || index == EnterKey) Complete();
    }

    // Keys dead; the entry cleared at once without a display, else after the red flash.
    private void Wrong()
    {
        SetTriggersInteractable(false);
        var display = displayText;
        if (display == null)
        {
            ClearEntry();
            return;
        }
        display.Color = Color.Red;
        display.FadeTo(FlashAlpha, FlashSeconds).Looped(FlashTimes).WhenDone(() =>
        {
            ClearEntry();
            display.Color = textDefaultColor;
        });
    }

    private void ClearEntry()
    {
        stringList.Clear();
        UpdataShow();
        SetTriggersInteractable(true);
    }

    /// <summary>Every trigger's button takes taps or not.</summary>
    public void SetTriggersInteractable(bool interactable)
    {
        foreach (var trigger in m_Triggers)
        {
            var button = trigger == null ? null : trigger.GetComponent<Button>();
            if (button != null) button.Interactable = interactable;
        }
    }

    /// <summary>The display shows the whole entry, each of <see cref="displayTexts"/> the key of its place.</summary>
    public void UpdataShow()
    {
        CodeEntry.Show(displayText, string.Concat(stringList));
        for (int i = 0; i < displayTexts.Length; i++) CodeEntry.Show(displayTexts[i], i < stringList.Count ? stringList[i] : "");
    }

    public bool IsComplete() => string.Concat(stringList) == needString;

    /// <summary>Opens the lock when the entry is the code.</summary>
    public void Complete()
    {
        if (IsComplete()) LockOpen();
    }
}
