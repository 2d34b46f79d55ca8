using Engine;

namespace Game02;

/// <summary>The kitchen's table close-up: the feather that burns with the match, and the secret it reveals (kept revealed once burnt).</summary>
public class TablePop : BagPopBase
{
    public const string OverTip = "21008";

    public Image? m_Secret;

    /// <summary>The feather's button.</summary>
    public Image? m_Feather;

    public override void Init(List<string> args)
    {
        if (GameDataManager.GetOpreationData(Feather.Burnt))
        {
            UiFade.Set(m_Secret, 1f, raycastTarget: true);
            if (m_Feather != null) m_Feather.GameObject.SetActive(false);
        }
        base.Init(args);
    }

    /// <summary>A tap on the table itself.</summary>
    [Bindable]
    public void FeatherOver()
    {
        BraskoSounds.Effect(SoundName.button);
        ShowTip(OverTip);
    }
}
