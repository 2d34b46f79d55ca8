using Engine;

namespace Mirelund;

/// <summary>The older notice of chapters to come (a template of this edition): its music, its links and the way out to the hub.</summary>
public class Window_Advance : WindowBase
{
    public const float OutSeconds = 1f, BackSeconds = 0.5f;

    public SceneObject? m_recommendButton;

    public override void Open()
    {
        base.Open();
        PlayBGM("ForeshowBg");
    }

    public override void Close()
    {
        base.Close();
        PlayBGM("P_Room");
    }

    /// <summary>The store page: the publisher edition's own, otherwise the sub-game's.</summary>
    [Bindable]
    public void Btn_Like() => APPLink.Tap(() => AppLinks.Open(GameManager.IsOrlan ? AppConst.OrlanLikeUrl : AppConst.LikeUrl));

    [Bindable]
    public void OnClickSina() => APPLink.Tap(APPLink.OpenWeiBo);

    [Bindable]
    public void OnClickTapTap() => APPLink.Tap(APPLink.OpenMoreGame);

    [Bindable]
    public void ONClickRecommend() => APPLink.Tap(() => AppLinks.Open(APPLink.RecommendUrl));

    public void Btn_MoveRecommend() { }

    /// <summary>Through black: the notice closed, the sub-game left for the hub, the black faded out.</summary>
    [Bindable]
    public void OnClickGameOver()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(OutSeconds, () =>
        {
            Close();
            var controller = GameManager.Instance;
            if (controller != null) controller.BackToStart();
            var black = UIRoot.Instance;
            if (black != null) black.HideBlack(BackSeconds, null);
        });
    }
}
