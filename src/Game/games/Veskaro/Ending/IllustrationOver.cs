using Engine;

namespace Veskaro;

/// <summary>
/// The ending picture story (see <see cref="EndingStory"/>): the scene binds <see cref="Open"/> or
/// <see cref="StartShow"/> with its ending index, 0 for the wrong ending, any other for the right one.
/// </summary>
public class IllustrationOver : Window_Illustration, IEndingStoryPanel
{
    /// <summary>The closing text.</summary>
    public Text? m_hintText;

    /// <summary>Full-screen background; it takes taps only at the end of the wrong ending (what a tap does is bound in the layout).</summary>
    public Image? m_bgImage3;

    /// <summary>The marks shown with the last picture.</summary>
    public Image? m_rightImage, m_errorImage;

    /// <summary>The skip control, kept hidden.</summary>
    public Image? m_SkipImage;

    public Image? m_hintBgImage;

    /// <summary>The end buttons.</summary>
    public SceneObject? m_buttonObject;

    private EndingStory? _story;

    public EndingStory Story => _story ??= new EndingStory(this, this, Scene,
        new EndingStoryView(m_hintText, m_bgImage3, m_rightImage, m_errorImage, m_SkipImage, m_hintBgImage, m_buttonObject), CopyServices.Shared);

    [Bindable]
    public void Open(int index) => Story.Open(index, m_beginTextId);

    [Bindable]
    public void StartShow(int index) => Story.StartShow(index);

    public override void SetContentText() => Story.SetContentText();

    [Bindable]
    public override void Btn_ContentClick() => Story.Tap();

    [Bindable]
    public override void SkipWindows() => Story.AskSkip();

    [Bindable]
    public void Btn_Like() => Story.Like();

    [Bindable]
    public void Btn_MoreGame() => Story.MoreGame();

    [Bindable]
    public void Btn_Home() => Story.Home();
}
