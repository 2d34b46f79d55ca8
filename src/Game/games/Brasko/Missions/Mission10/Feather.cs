using Engine;

namespace Game02;

/// <summary>
/// The feather on the kitchen table, on its own button (it registers its tap itself when it
/// starts): with the match selected the match is used up, lit, and sets the feather alight;
/// the burnt feather leaves the secret behind.
/// </summary>
public class Feather : Behaviour
{
    public const string Match = "M10Match", Burnt = "PCM10FiredFeather", NoMatchTip = "21004";

    /// <summary>Why these: the match flares 1 s, 0.3 s later it is gone, 0.3 s later the flame rises for 1 s and burns 1 s before the secret shows.</summary>
    public const float MatchIn = 1f, Pause = 0.3f, FireIn = 1f, Burn = 1f, FadeOut = 1f;

    public Image? m_MyMatch, m_Secret, m_Feather, m_Fire;

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button != null) button.OnClick.AddListener(IClickFeather);
    }

    public void IClickFeather()
    {
        if (!SpotServices.Services.Selected(Match))
        {
            SpotServices.Services.Top(NoMatchTip);
            return;
        }
        BraskoSounds.Effect(SoundName.UseMatch);
        var bag = SpotServices.Bag;
        if (bag != null) bag.DeleteItem(Match);
        // The burning feather takes no second tap.
        var own = GetComponent<Image>();
        if (own != null) own.RaycastTarget = false;
        UiFade.To(m_MyMatch, 1f, MatchIn);
        Invoke(() => UiFade.Set(m_MyMatch, 0f), MatchIn + Pause);
        Invoke(() => UiFade.To(m_Fire, 1f, FireIn), MatchIn + 2 * Pause);
        Invoke(ShowSecret, MatchIn + 2 * Pause + FireIn + Burn);
        if (!GameDataManager.GetOpreationData(Burnt)) GameDataManager.SaveOperationData(Burnt);
    }

    /// <summary>The flame, the feather's button and the feather fade; the secret shows and takes taps.</summary>
    public void ShowSecret()
    {
        var own = GetComponent<Image>();
        foreach (var image in new[] { m_Fire, own, m_Feather }) UiFade.To(image, 0f, FadeOut);
        if (own != null) own.RaycastTarget = false;
        UiFade.To(m_Secret, raycastTarget: true, 1f);
    }
}
