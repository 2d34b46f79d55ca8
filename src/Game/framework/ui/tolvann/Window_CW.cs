using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann message box (minimal: the gold presets and the second change notice as a line with
/// Yes and No or OK; the message box issue brings its scroll and the other presets). A button
/// closes the box, then runs what the preset gave it.
/// </summary>
public sealed class Window_CW : WindowBase
{
    public const string GoldNotEnoughText = "129";
    public const string UseGoldText = "115";
    public const string SkipText = "128";
    public const string ChangeText = "2083";
    public const string Consume = "[consume]";

    public Text? m_Content;

    /// <summary>The Yes and No buttons.</summary>
    public SceneObject? m_YesNoGo;

    /// <summary>The OK button.</summary>
    public SceneObject? m_OkGo;

    private Action? _yes;

    /// <summary>Not enough gold: OK only closes.</summary>
    public void ShowGoldNotEnough(Action? CancelCallback) => Fill(GoldNotEnoughText, "", yesNo: false, null);

    /// <summary>The spending question; Yes runs <paramref name="YesCallback"/>, then takes the price (the caller tested the gold).</summary>
    public void ShowUseGoldConfirm(int ConsumeNum, Action YesCallback) => Fill(UseGoldText, Price(ConsumeNum), yesNo: true, Paid(ConsumeNum, YesCallback));

    /// <summary>The skip question; Yes runs <paramref name="YesCallback"/>, then takes the price (the caller tested the gold).</summary>
    public void ShowSkipConfirm(int ConsumeNum, Action YesCallback) => Fill(SkipText, Price(ConsumeNum), yesNo: true, Paid(ConsumeNum, YesCallback));

    /// <summary>The second change notice, with OK.</summary>
    public void ShowChange2() => Fill(ChangeText, "", yesNo: false, null);

    private static string Price(int price) => price.ToString(CultureInfo.InvariantCulture);

    private static Action Paid(int price, Action callback) => () =>
    {
        callback();
        GameDataManager.Gold -= price;
    };

    private void Fill(string textId, string consume, bool yesNo, Action? yes)
    {
        if (m_Content != null) m_Content.Content = CopyServices.Shared.Text(textId).Replace(Consume, consume, StringComparison.Ordinal);
        if (m_YesNoGo != null) m_YesNoGo.SetActive(yesNo);
        if (m_OkGo != null) m_OkGo.SetActive(!yesNo);
        _yes = yes;
    }

    [Bindable]
    public void Btn_Yes() => Answer(_yes);

    [Bindable]
    public void Btn_No() => Answer(null);

    [Bindable]
    public void Btn_OK() => Answer(null);

    private void Answer(Action? then)
    {
        _yes = null;
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        Close();
        then?.Invoke();
    }
}
