using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// The end of chapter 1's closing picture: behind a black fade chapter 2 begins (its flags and
/// setting, its music, an empty bag) at the circus postern. The picture's fields are kept for
/// its template; the code reads none of them.
/// </summary>
public class OneGameOverCG : Behaviour
{
    /// <summary>Seconds of each half of the black fade.</summary>
    public const float Fade = 1.5f;

    public ParkStartEnd? m_parkStartEnd;
    public SceneObject? m_gameOVer;
    public Image? m_shadowImage;

    /// <summary>Stored by <see cref="PlayAnim"/>; nothing runs it.</summary>
    public Action? OnEndCall;

    public void PlayAnim(Action? endCall) => OnEndCall = endCall;

    [Bindable]
    public void GameOver()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(Fade, () =>
        {
            GameDataManager.SaveOperationData(K.GameOverFlag);
            GameDataManager.SaveOperationData(K.ChapterBegun);
            GameDataManager.SaveOverForChapter(K.ChapterBegun);
            CopyServices.Shared.PlayMusic(SoundName.p2_1Bg);
            var game = GameManager.Instance;
            if (game != null) game.ClearBag();
            if (MissionManager.Instance != null) MissionManager.Instance.OpenMission(MissionName.VkCircusPostern);
            canvas.HideBlackEx(Fade, null);
        });
    }
}
