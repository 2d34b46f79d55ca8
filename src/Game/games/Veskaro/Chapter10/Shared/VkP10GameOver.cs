using Engine;

namespace Veskaro;

/// <summary>
/// The bomb's game over ("VkP10GameOver"): the dark, the text, then the two buttons. Restart rolls
/// part 1 back to its beginning with empty bags and 8:00 in room 1; revive costs 2 gold and
/// keeps everything, with 8:00 in the room where the bomb went off.
/// </summary>
public class VkP10GameOver : BagPopBase
{
    public const float FadeSeconds = 1f, BlackSeconds = 1.5f, BlackHold = 1f;

    public Image? m_bgImage;
    public Text? m_gameOverText;
    public SceneObject? m_gameOverButton;

    public override void Open()
    {
        base.Open();
        if (m_gameOverButton != null) m_gameOverButton.SetActive(false);
        if (m_bgImage != null) UiFade.Set(m_bgImage, 0f);
        if (m_gameOverText != null) UiFade.Set(m_gameOverText, 0f);
        new Sequence().ThenCall(() => Fade(m_bgImage)).Wait(FadeSeconds).ThenCall(() => Fade(m_gameOverText)).Wait(FadeSeconds)
            .ThenCall(() =>
            {
                if (m_gameOverButton != null) m_gameOverButton.SetActive(true);
            });
    }

    public override void Close()
    {
        if (m_bgImage != null) UiFade.Set(m_bgImage, 0f);
        if (m_gameOverText != null) UiFade.Set(m_gameOverText, 0f);
        if (m_gameOverButton != null) m_gameOverButton.SetActive(false);
        base.Close();
    }

    /// <summary>Restart: part 1's writes rolled back, both bags emptied, room 1 with 8:00.</summary>
    [Bindable]
    public void OnClickRest()
    {
        new HandOverSteps().Do(GameDataManager.LoadVk10P1Dot).ClearBag().Last(VkKeys.Chapter10.Room1).Do(FullTime).Run();
        Reopen(VkKeys.Chapter10.Room1, showHud: false);
    }

    /// <summary>Revive for 2 gold: everything kept, 8:00 again in the same room; without the gold only the gold-not-enough box.</summary>
    [Bindable]
    public void OnClickResurgence()
    {
        if (GameDataManager.Gold < VkKeys.Chapter10.ReviveGold)
        {
            CopyServices.Shared.ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= VkKeys.Chapter10.ReviveGold;
        FullTime();
        Reopen(GameDataManager.LastMission, showHud: true);
    }

    private static void FullTime()
    {
        GameDataManager.P10BombTime = GameDataManager.MaxBombTime;
        GameDataManager.IsBomb = false;
    }

    private void Reopen(int mission, bool showHud)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(BlackSeconds, () => new Sequence().Wait(BlackHold).ThenCall(() =>
        {
            // The room behind the black may have ticked on (a wrong wire leaves the bomb flag unset): the full time again as it reopens.
            FullTime();
            if (showHud) canvas.ShowUi();
            var missions = MissionManager.Instance;
            if (missions != null)
            {
                missions.OpenMission((MissionName)mission);
                if (missions.IsTopPop(this)) missions.ClosePop();
            }
            if (GameObject.ActiveSelf) Close();
            canvas.HideBlackEx(BlackSeconds, null);
        }));
    }

    private static void Fade(Graphic? part)
    {
        if (part != null) part.FadeTo(1f, FadeSeconds);
    }
}
