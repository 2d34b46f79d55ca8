using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The sheep chase: swipes on the close-up herd two sheep on the 9 × 8 board of <see cref="m_Triggers"/> (one image per
/// cell) by the rules of <see cref="SheepGrid"/>; the view plays each swipe's steps as 0.4 s linear moves and a 2 s
/// catch. The second catch solves the puzzle. A layout number is drawn and saved once; layout 2 is always played.
/// </summary>
public class M1RFCatchSheepLock : LockBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string RandomIndexSuffix = "m_RandomIndex", StepSound = "Bo";
    public const float StepSeconds = 0.4f, CatchSeconds = 2f;

    public int m_Row = SheepGrid.Row, m_Column = SheepGrid.Column;
    public int InitPlayerPoint = 61;
    [NonSerialized] public int[] ResetKey = [];
    [NonSerialized] public int m_PlayerIndex = 1;
    public M1RFSheepInfo?[] m_SheepInfo = [];
    public Transform? m_BlockImage;
    [NonSerialized] public int[] m_RowShield = [], m_ListShield = [];
    [NonSerialized] public int m_RandomIndex;
    public Sprite?[] m_RockSprite = [];
    public Text? m_StepNumberText;
    [NonSerialized] public int m_StepNumber;
    public SceneObject?[] m_HandrailObject = [];
    [NonSerialized] public int m_SheepCount;
    public Image?[] m_RopeImage = [];
    public Sprite?[] m_PlayerSprite = [];
    public PlayFrameBySprites? m_PlayerImage;
    [NonSerialized] public bool IsTouchBegin;
    [NonSerialized] public bool m_IsMove;

    /// <summary>The rules the view plays.</summary>
    [NonSerialized] public SheepGrid Grid = SheepGrid.ForLayout(SheepGrid.PlayedLayout);

    public override void RandomInit()
    {
        base.RandomInit();
        string key = m_OpreationName + RandomIndexSuffix;
        m_RandomIndex = DataMgr.GetInt(key, -1);
        if (m_RandomIndex == -1)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, SheepGrid.Layouts.Length);
            DataMgr.SaveInt(key, m_RandomIndex);
        }
        for (int i = 0; i < m_HandrailObject.Length; i++)
            if (m_HandrailObject[i] != null) m_HandrailObject[i]!.SetActive(i == 1);
        Grid = SheepGrid.ForLayout(SheepGrid.PlayedLayout);
        (InitPlayerPoint, m_RowShield, m_ListShield) = (Grid.InitPlayerPoint, Grid.RowShield, Grid.ListShield);
        m_Key = Grid.Board;
        ResetKey = Grid.ResetKey;
        for (int c = 0; c < m_Triggers.Length && c < SheepGrid.Cells; c++)
        {
            var cell = m_Triggers[c];
            if (cell == null) continue;
            var kind = (CubeType)Grid.ResetKey[c];
            bool rock = kind == CubeType.CubeTypeObstacle && m_RockSprite.Length > 0;
            if (rock) cell.Sprite = m_RockSprite[RandomSource.Shared.Range(0, m_RockSprite.Length)];
            cell.Color = cell.Color.WithAlpha(kind == CubeType.CubeTypeObstacleMiss ? 0f : 1f);
        }
        ShowSheep();
        Place(m_BlockImage, m_PlayerIndex = InitPlayerPoint);
        SetStepNumber(m_StepNumber = 0);
    }

    /// <summary>Both sheep back on their start cells, visible, in play.</summary>
    public void ShowSheep()
    {
        for (int i = 0; i < m_SheepInfo.Length && i < Grid.SheepList.Length; i++)
        {
            var info = m_SheepInfo[i];
            var sheep = Grid.SheepList[i];
            if (info == null) continue;
            (info.m_Index, info.m_Direction) = (sheep.Index, sheep.Direction);
            (info.m_ChangeStartMapIndex, info.m_ChangeStartMapDirection) = (sheep.ChangeStartMapIndex, sheep.ChangeStartMapDirection);
            (info.m_ChangeEndMapIndex, info.m_ChangeEndMapDirection) = (sheep.ChangeEndMapIndex, sheep.ChangeEndMapDirection);
            info.InitSheep();
            info.RestSheep();
            Place(info.m_MoveSheep, sheep.Index);
        }
        foreach (var rope in m_RopeImage)
            if (rope != null) rope.Color = rope.Color.WithAlpha(0f);
    }

    public void SetStepNumber(int number)
    {
        if (m_StepNumberText != null) m_StepNumberText.Content = number.ToString(CultureInfo.InvariantCulture);
    }

    private Vector2 CellAt(int cell) => cell >= 0 && cell < m_Triggers.Length && m_Triggers[cell] != null ? m_Triggers[cell]!.Transform.AnchoredPosition : Vector2.Zero;

    private void Place(Transform? figure, int cell)
    {
        if (figure != null) figure.AnchoredPosition = CellAt(cell);
    }

    /// <summary>A swipe begins unless solved or refused by the touch gate (the sheepfold's gate on the road), which says why.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!m_Value && IsTouch()) IsTouchBegin = true;
    }

    public void OnEndDrag(PointerEventData eventData) => IsTouchBegin = false;

    /// <summary>A swipe of 10 units or more in one drag event moves the herder; ignored while a move runs.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (m_IsMove || !IsTouchBegin || m_Value || IsBusy) return;
        var moved = PointerStep.In(Transform, eventData.Position, eventData.Delta);
        int direction = SheepGrid.SwipeDirection(moved.x, moved.y);
        if (direction < 0) return;
        var steps = Grid.Swipe(direction);
        if (steps == null) return;
        m_IsMove = true;
        SetStepNumber(m_StepNumber = Grid.StepNumber);
        Play(steps);
    }

    // The steps in order; a flight's steps of both sheep run one after the other, each a 0.4 s linear move.
    private void Play(List<SheepStep> steps)
    {
        var seq = new Sequence();
        foreach (var step in steps)
        {
            var figure = step.Who == SheepGrid.Herder ? m_BlockImage : Figure(step.Who);
            switch (step.Kind)
            {
                case SheepStepKind.Walk when figure != null:
                    seq.ThenCall(() =>
                    {
                        PlayEffect(StepSound);
                        if (step.Who == SheepGrid.Herder) SetPlayerMoveDirection(step.Direction);
                        else
                        {
                            var sheep = Sheep(step.Who);
                            if (sheep != null) sheep.SetSheepMoveDirection(step.Direction);
                        }
                    });
                    seq.Then(figure.AnchorMoveTo(CellAt(step.Cell), StepSeconds).Eased(Ease.Linear));
                    break;
                case SheepStepKind.Stand when step.Who == SheepGrid.Herder:
                    seq.ThenCall(() => SetPlayerDirection(step.Direction));
                    break;
                case SheepStepKind.Stand:
                    seq.ThenCall(() =>
                    {
                        var sheep = Sheep(step.Who);
                        if (sheep != null) sheep.SetSheepDirection(step.Direction);
                    });
                    break;
                case SheepStepKind.Catch:
                    Catch(seq, step.Direction, steps[^1].Who);
                    break;
            }
        }
        seq.ThenCall(() =>
        {
            m_PlayerIndex = Grid.PlayerIndex;
            m_SheepCount = Grid.SheepCount;
            for (int i = 0; i < m_SheepInfo.Length && i < Grid.SheepList.Length; i++)
            {
                var info = m_SheepInfo[i];
                if (info != null) (info.m_Index, info.m_Direction) = (Grid.SheepList[i].Index, Grid.SheepList[i].Direction);
            }
            m_IsMove = false;
            if (Grid.Solved) LockOpen();
        });
    }

    private M1RFSheepInfo? Sheep(int who) => who >= 0 && who < m_SheepInfo.Length ? m_SheepInfo[who] : null;

    private Transform? Figure(int who)
    {
        var sheep = Sheep(who);
        return sheep == null ? null : sheep.m_MoveSheep;
    }

    private static Image? PictureOf(Transform? figure) => figure == null ? null : figure.GameObject.GetComponent<Image>();

    /// <summary>The herder's walking, standing and catching poses in a direction.</summary>
    public void SetPlayerMoveDirection(int direction) => ChasePose.HerderWalk(direction).Show(m_PlayerImage, m_PlayerSprite, PlayerPicture);

    public void SetPlayerDirection(int direction) => ChasePose.HerderStand(direction).Show(m_PlayerImage, m_PlayerSprite, PlayerPicture);

    public void SetPlayerCatch(int direction) => ChasePose.HerderCatch(direction).Show(m_PlayerImage, m_PlayerSprite, PlayerPicture);

    // The herder's picture: the frame player's own object, inside the moving herder.
    private Transform? PlayerPicture => m_PlayerImage != null ? m_PlayerImage.Transform : m_BlockImage;

    // The catching pose, the rope in at 0.5 s, out with the sheep at 1 s, the herder standing at 2 s.
    private void Catch(Sequence seq, int direction, int who)
    {
        seq.ThenCall(() => SetPlayerCatch(direction));
        var rope = direction < m_RopeImage.Length ? m_RopeImage[direction] : null;
        var picture = PictureOf(Figure(who));
        var start = seq.Duration;
        if (rope != null) seq.At(start + 0.5f, rope.FadeTo(1f, 0.5f)).At(start + 1f, rope.FadeTo(0f, 0.5f));
        if (picture != null) seq.At(start + 1f, picture.FadeTo(0f, 0.5f));
        seq.CallAt(start + CatchSeconds, () => SetPlayerDirection(direction));
    }

    /// <summary>Skipped: both sheep fade out over 1 s; then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip)
            foreach (var info in m_SheepInfo)
            {
                var picture = PictureOf(info == null ? null : info.m_MoveSheep);
                if (picture != null) picture.FadeTo(0f, 1f);
            }
        base.LockOpen();
    }

    /// <summary>Ignored while a move runs; else the board, the herder, both sheep and the counters as at set-up.</summary>
    public override void LockReset()
    {
        if (m_IsMove) return;
        base.LockReset();
        Grid.Reset();
        m_Key = Grid.Board;
        (m_StepNumber, m_SheepCount, m_PlayerIndex) = (0, 0, InitPlayerPoint);
        SetStepNumber(0);
        Place(m_BlockImage, m_PlayerIndex);
        ShowSheep();
    }
}
