using Engine;

namespace Veskaro;

/// <summary>
/// The between-chapters scene. Before the story's end it shows the gold counter; once the second
/// part of chapter 10 is over it hides the HUD and bag and rolls the credits placed inside it
/// (<see cref="windoEnd"/>, not a managed window). "Game over" fades the root canvas's shade in
/// and out and returns to the hub, once.
/// </summary>
public class VkAdvance : MissionBase
{
    /// <summary>The fade in and the fade out of "Game over", seconds each.</summary>
    public const float ShadeSeconds = 1f;

    public Image? m_shadeImage;
    public SceneObject? m_TaptapGo, m_WeiBoGo, m_LinkGo;
    public Text? m_Text1, m_Text2, m_Text3;
    public Image? m_recommendButton;

    /// <summary>The credits inside the scene.</summary>
    public Window_End? windoEnd;

    private bool _leaving;

    public override void Init(MissionName Name) => base.Init(Name);

    /// <summary>The scene opens; the gold counter before the end, the credits after it; its music and its one notice line.</summary>
    public override void Open()
    {
        base.Open();
        _leaving = false;
        var canvas = CopyServices.Shared.Root;
        if (!GameDataManager.IsP10_P2Over())
        {
            if (canvas != null) canvas.ShowGold();
            if (windoEnd != null) windoEnd.GameObject.SetActive(false);
        }
        else
        {
            if (canvas != null) canvas.HideUi();
            if (windoEnd != null)
            {
                windoEnd.GameObject.SetActive(true);
                windoEnd.OpenTyep(0);
            }
        }
        CopyServices.Shared.PlayMusic(SoundName.foreshowBg);
        SetShown(m_TaptapGo, false);
        SetShown(m_WeiBoGo, false);
        SetShown(m_LinkGo, false);
        SetShown(m_Text1, false);
        SetShown(m_Text3, false);
        SetShown(m_Text2, true);
    }

    /// <summary>The HUD and bag come back with the HUD's help magnifier, then the scene closes.</summary>
    public override void Close()
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowUi();
        var hud = WindowOf<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowHelp();
        base.Close();
    }

    [Bindable]
    public void Btn_Like() => EndLinks.Open(AppConst.LikeUrl);

    [Bindable]
    public void OnClickSina() => EndLinks.Open(EndLinks.Weibo);

    [Bindable]
    public void OnClickTapTap() => EndLinks.Open(EndLinks.TapTap);

    [Bindable]
    public void Btn_MoveRecommend() => Window_MoreGame.OpenWindow();

    /// <summary>The shade fades in, then out, and the sub-game returns to the hub. A second tap while it runs does nothing, so the sub-game is torn down once.</summary>
    [Bindable]
    public void OnClickGameOver()
    {
        if (_leaving) return;
        _leaving = true;
        var canvas = CopyServices.Shared.Root;
        var shade = canvas == null ? null : canvas.m_shadeImage;
        if (shade == null)
        {
            BackToHub();
            return;
        }
        shade.GameObject.SetActive(true);
        shade.FadeTo(1f, ShadeSeconds).WhenDone(() =>
        {
            shade.FadeTo(0f, ShadeSeconds);
            BackToHub();
        });
    }

    private static void BackToHub()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.BackToStart();
    }


    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private static void SetShown(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }
}
