using Engine;

namespace Mirelund;

/// <summary>
/// What the Mirelund message box reaches of its sub-game: text ids looked up as text (an id the
/// table lacks shows as itself), the hub's gold (a write also refreshes the viewer's and the HUD's
/// counters), the setting "AdCount", the root canvas's floating text, the rate page, the way back
/// to the start, the rated flag, the hint viewer the not-enough-gold box closes, and its delayed
/// routines on the controller. Its loading overlay is never closed by the box.
/// </summary>
public sealed class BoxServices : IMessageBoxServices
{
    public static BoxServices Shared { get; } = new();

    private BoxServices() { }

    public string Text(string id) => LanguageManager.GetText(id);

    public void SetText(Text? label, string id)
    {
        if (label != null) label.Content = Text(id);
    }

    public int Gold
    {
        get => GameDataManager.Gold;
        set
        {
            GameDataManager.Gold = value;
            GameDataManager.RefreshGold();
        }
    }

    public int AdCount { get => GameDataManager.AdCount; set => GameDataManager.AdCount = value; }

    public void ShowFloating(string text) => GameDataManager.Services.ShowFloatingText(text);

    public string LikeUrl => AppConst.LikeUrl;

    public void BackToStart()
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
    }

    public void MarkAppraised() => GameDataManager.IsAppraise = true;

    public void SaveFlag(string name) => DataMgr.SaveDo(name);

    /// <summary>The hint viewer, when it is open.</summary>
    public void CloseGoldWindow()
    {
        var viewer = Window_AlreadyBuyTip.GetWindow();
        if (viewer != null && viewer.IsOpen) viewer.Close();
    }

    public void ShowHintGold() => GameDataManager.RefreshGold();

    /// <summary>Mirelund's box leaves the loading overlay alone.</summary>
    public void CloseLoading() { }

    public MessageBoxCore? OpenBox()
    {
        var box = Window_CW.OpenWindow();
        return box == null ? null : box.Core;
    }

    public void NextFrame(Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(action);
    }

    public void Delay(float seconds, Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
    }
}
