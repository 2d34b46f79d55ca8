namespace tolvann;

/// <summary>
/// The courtyard's desk close-up: the ink stick's place and the painting surface; with the three
/// painter's finds collected its opening plays "8". Minimal: only what the courtyard's spots need.
/// </summary>
public class Pop2_Table : PopBase
{
    [NonSerialized] public bool m_CollectComplete;

    public override void Open()
    {
        base.Open();
        var data = GameDataManager.Instance;
        m_CollectComplete = data != null && Mission1.Keys.ThreeFinds.All(data.GetOpreationData);
        var chat = CopyServices.Shared.Existing<Window_Chat>(WindowName.Window_Chat);
        if (m_CollectComplete && chat != null) chat.StartChat("8", true);
    }
}
