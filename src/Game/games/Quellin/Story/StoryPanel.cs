using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A story panel of the Quellin scenes: <see cref="GoStory"/> opens or closes it (its back button
/// shown with it); its text types itself over 5 s the first time, under its flag, and shows whole
/// at once on every later opening and load. The leaves name the flag and the text id.
/// </summary>
public abstract class StoryPanel : Behaviour
{
    public const float TypeSeconds = 5f;

    public Text? m_Text;
    public SceneObject? BtnBack;
    public bool isActive;

    /// <summary>The flag saved once the text has typed.</summary>
    public abstract string Flag { get; }

    /// <summary>The text id of the story.</summary>
    public abstract string TextId { get; }

    protected override void OnEnable()
    {
        m_Text = GetComponent<Text>();
        if (m_Text != null && GameDataManager.GetOpreationData(Flag)) m_Text.Content = Story;
    }

    [Bindable]
    public void GoStory()
    {
        isActive = !isActive;
        if (BtnBack != null) BtnBack.SetActive(isActive);
        if (GameDataManager.GetOpreationData(Flag)) return;
        if (m_Text != null)
        {
            m_Text.Content = "";
            m_Text.TextTo(Story, TypeSeconds, richText: true);
        }
        GameDataManager.SaveOperationData(Flag);
    }

    private string Story => CopyServices.Shared.Text(TextId);
}
