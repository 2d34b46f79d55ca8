using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann HUD (minimal: the strip with the gold and the home button, which goes back to the
/// title, and the mail marker; the HUD issue brings the place plate, lanterns, black screen and the
/// other buttons).
/// </summary>
public sealed class Window_Common : WindowBase
{
    /// <summary>The gold counter.</summary>
    public Text? m_GoldText;

    /// <summary>The mail marker of chapter 5's change notice; hidden until it is enabled.</summary>
    public Image? m_ChangeMail;

    public override void Open()
    {
        base.Open();
        RefreshGold();
    }

    /// <summary>Shows the hub's gold.</summary>
    public void RefreshGold()
    {
        if (m_GoldText != null) m_GoldText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The place plate for the scene (none on the minimal HUD).</summary>
    public void RefreshName(MissionBase scene) { }

    /// <summary>The lanterns of the scene's version (none on the minimal HUD).</summary>
    public void ShowChangeLatern(MissionName scene) { }

    /// <summary>Shows or hides the place plate (none on the minimal HUD).</summary>
    public void ShowMissionName(bool show) { }

    /// <summary>Clears the HUD's black screen (none on the minimal HUD).</summary>
    public void HideBlackScreen(bool RightNow) { }

    /// <summary>The button sound, then back to the sub-game's title.</summary>
    [Bindable]
    public void Btn_Home()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        CopyServices.Shared.BackToStart();
    }
}
