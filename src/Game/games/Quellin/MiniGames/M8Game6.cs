using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 6 of the hall, the laser grid: a beam enters at the top of the rightmost column and
/// turns at every mirror (<see cref="Game6Item"/>); five mirrors slide up and down their columns.
/// The receiver opens to a rising diagonal run once cells (0, 5) and (1, 4) are lit. Solving (and
/// the solved look) traces the start layout again under the solved-beam pictures
/// <see cref="SkipImage"/>, with the five sliders at <see cref="IfSkipPos"/>. Fixed flag "LockGame6".
/// </summary>
public class M8Game6 : LaserLockBase
{
    public const string SolvedFlag = "LockGame6";

    /// <summary>The sliders put at <see cref="IfSkipPos"/> when solved, in this order.</summary>
    public static readonly ImmutableArray<int> Sliders = [0, 7, 10, 16, 17];

    /// <summary>The five sliders' solved places.</summary>
    public Transform?[] IfSkipPos = [];

    /// <summary>The solved beam's pictures.</summary>
    public Image?[] SkipImage = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public Sprite? red;

    private protected override bool KeepsLit => true;

    protected override void Start()
    {
        base.Start();
        if (GameDataManager.GetOpreationData(SolvedFlag)) SolvedLook();
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        Grid.ClearBeam();
        Grid.BackToStartCells(BeginX, BeginY);
        OwnPieces();
        Grid.Trace();
        SolvedLook();
    }

    private void SolvedLook()
    {
        foreach (var image in SkipImage)
            if (image != null) image.Color = image.Color.WithAlpha(1f);
        var triggers = m_Lock.m_Triggers;
        for (int k = 0; k < Sliders.Length && k < IfSkipPos.Length; k++)
        {
            var place = IfSkipPos[k];
            if (place == null || Sliders[k] >= triggers.Length) continue;
            var trigger = triggers[Sliders[k]];
            if (trigger != null) trigger.Transform.AnchoredPosition = place.AnchoredPosition;
        }
    }

    private protected override void OwnPieces()
    {
        foreach (var piece in Grid.Pieces)
            if (piece is Game6Item item) item.m_lock = this;
    }
}
