using Engine;
using tolvann;

/// <summary>
/// The gallery's two-piece Tolvann jigsaw: both pieces count as brought from the bag when it is
/// set up unsolved; once both are laid it is solved and shows its solved line.
/// </summary>
public sealed class TolvannGalleryJigsaw : LockBase, IJigsawLock
{
    public JigsawPart?[] m_Parts = [];
    public Text? m_SolvedText;

    public override void CloseInit()
    {
        foreach (var part in m_Parts)
            if (part != null) CopyServices.Shared.SaveFlag(JigsawPart.SetKey(part.GameObject.Name));
    }

    public override void OpenInit() => m_SolvedText.Visiable();

    public void ChargeCorrect()
    {
        if (m_LockOpen || !m_Parts.All(part => part != null && part.m_Finish)) return;
        LockOpen();
        m_SolvedText.Show();
    }
}
