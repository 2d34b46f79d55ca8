using Engine;

namespace Mirelund;

/// <summary>
/// The button that flips the scene between the man's and the cat's view: the sound "Toy", input
/// blocked, the saved view flag inverted under the drunk filter, and after 1 s the backdrop's
/// height scaled back to 1 over 1 s, when input returns (and chapter 1's first flip speaks).
/// </summary>
public class OverturnBase : GameBase
{
    public const string FlipSound = "Toy";
    public const string FirstFlipChat = "D1_049";
    public const float WaitSeconds = 1f, ScaleSeconds = 1f;

    public Image? m_BgImage;

    /// <summary>Whether the root canvas's loading background catches touches; true blocks the scene's input.</summary>
    public bool CanClick
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas != null && canvas.m_LoadingBg != null && canvas.m_LoadingBg.RaycastTarget;
        }
        set
        {
            var canvas = UIRoot.Instance;
            if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = value;
        }
    }

    [Bindable]
    public void OnClickHandstand() => AnimHandstand();

    public void AnimHandstand()
    {
        if (m_BgImage == null || PanelMgr.Instance.GetCurrentPanel() is not MPanelBase panel) return;
        PlayEffect(FlipSound);
        CanClick = true;
        panel.IsCat = !panel.IsCat;
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowDrunk();
        var bg = m_BgImage.Transform;
        DelayStart(WaitSeconds, () =>
        {
            var scale = bg.LocalScale;
            bg.ScaleTo(new Vector3(scale.x, 1f, scale.z), ScaleSeconds).WhenDone(Flipped);
        });
    }

    private void Flipped()
    {
        CanClick = false;
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideDrunk();
        if (!DataMgr.IsDo(FirstFlipChat) && GameDataManager.LastMission == 1) StartChat(FirstFlipChat, null, true);
    }

    /// <summary>With <paramref name="isHide"/> the button's object goes.</summary>
    public void ResetHandstand(bool isHide)
    {
        if (isHide) GameObject.SetActive(false);
    }

    public void SetHandstand() { }
}
