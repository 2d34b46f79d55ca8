using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The sewer grating's tap area: with the file selected the file saws for 3 s with its metal
/// sound three times, then the grating shows sawn, the box below takes taps and the file is gone.
/// The file goes by name (deselected when selected), so an item selected meanwhile stays.
/// </summary>
public class Knife : Behaviour
{
    public const string File = "M10File", Opened = "PCM10OpenSewer", NoFileTip = "21001";

    /// <summary>Why these: the saw runs 3 s and grinds at its start, 0.8 s and 1.6 s.</summary>
    public const float SawSeconds = 3f;
    public static readonly ImmutableArray<float> GrindAt = [0.8f, 1.6f];

    public Image? m_Complete, m_Breaked, m_Button, m_Box;

    /// <summary>The file's saw stroke.</summary>
    public TweenAnimation? m_Animation;

    [Bindable]
    public void OpenSewer()
    {
        if (!SpotServices.Services.Selected(File))
        {
            SpotServices.Services.Top(NoFileTip);
            return;
        }
        if (m_Animation != null) m_Animation.PlayForward();
        PlayVioce();
        foreach (float at in GrindAt) Invoke(PlayVioce, at);
        UiFade.To(GetComponent<Image>(), 1f);
        if (m_Button != null) m_Button.RaycastTarget = false;
        Invoke(ShowImage, SawSeconds);
        if (!GameDataManager.GetOpreationData(Opened)) GameDataManager.SaveOperationData(Opened);
    }

    public void ShowImage()
    {
        UiFade.To(m_Complete, 0f);
        UiFade.To(m_Breaked, 1f);
        UiFade.To(GetComponent<Image>(), 0f);
        if (m_Box != null) m_Box.RaycastTarget = true;
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(File);
    }

    public void PlayVioce() => BraskoSounds.Effect(SoundName.FrictionBetweenMetals);
}
