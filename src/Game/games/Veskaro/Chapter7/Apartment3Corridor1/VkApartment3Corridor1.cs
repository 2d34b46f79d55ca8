using Engine;

namespace Veskaro;

/// <summary>
/// Scene 61, where the two roles meet: the battery used here ends their alternation. Its
/// dialogue, a black fade with the shade coming down, the second dialogue, then the first role
/// goes on alone from its last scene without the paper the other role read.
/// </summary>
public class VkApartment3Corridor1 : MissionBase
{
    /// <summary>Seconds of the fade to black, of the shade's fade and of the fade back.</summary>
    public const float FadeSeconds = 1.5f;

    /// <summary>A full-scene shade.</summary>
    public Image? m_shadowImage;

    /// <summary>The shade is lifted on every opening: the hand-over leaves it down when the first role moves on, and this scene is on that role's way.</summary>
    public override void Open()
    {
        base.Open();
        if (m_shadowImage == null) return;
        m_shadowImage.KillTweens(false);
        UiFade.Set(m_shadowImage, 0f);
    }

    /// <summary>The battery spot's completion.</summary>
    [Bindable]
    public void OnClickBattery()
    {
        new HandOverSteps().Flag(VkKeys.Chapter7.BatteryUsed).Role(0).Run();
        // A dialogue that does not start (missing, or already watched) stops the hand-over here.
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter7.BatteryChat, FadeOut);
    }

    private void FadeOut()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.SetTouchRaycastTarget(true);
        canvas.ShowBlackEx(FadeSeconds, WhenBlack);
        if (m_shadowImage != null) m_shadowImage.FadeTo(1f, FadeSeconds).WhenDone(canvas.HideUi);
        else canvas.HideUi();
    }

    private void WhenBlack()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        if (m_shadowImage != null)
        {
            m_shadowImage.KillTweens(false);
            UiFade.Set(m_shadowImage, 1f);
        }
        new HandOverSteps()
            .Do(() =>
            {
                var missions = MissionManager.Instance;
                if (missions != null) missions.CloseAllPop();
            })
            .Do(() => canvas.SetTouchRaycastTarget(false))
            .Do(() => canvas.HideBlackEx(0f, null))
            .Do(() => DeleteFromBag(VkKeys.Chapter7.Battery))
            .Flag(VkKeys.Chapter7.BatteryChatOver).Run();
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter7.HandOverChat, ToFirstRole);
    }

    private static void ToFirstRole()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(0f, null);
        canvas.ShowUi();
        canvas.HideBlackEx(FadeSeconds, null);
        new HandOverSteps()
            .Open(GameDataManager.LastMission).Reload()
            .Do(() => GameDataManager.SaveUseBagData(VkKeys.Chapter7.Paper))
            .Do(Window_Common.RefillBag).Run();
    }

    private static void DeleteFromBag(string item)
    {
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.DeleteItem(item);
        else GameDataManager.SaveUseBagData(item);
    }

}
