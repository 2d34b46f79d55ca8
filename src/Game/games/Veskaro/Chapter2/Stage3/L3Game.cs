using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The light-columns game: columns of lit and dark cells turned by a button each, and a light per
/// row that is green while the row holds its count of lit cells (<see cref="m_Key"/>). All green
/// solves it: the lights blink, the stage step on the same close-up completes once per light, its
/// kit key is saved and two hint steps unlock. Its solved state is that kit key; every enabling of a
/// solved close-up completes it again, and it keeps taking moves after it is solved.
/// </summary>
public class L3Game : LockBase
{
    /// <summary>The blink of each light when the game is solved.</summary>
    public const float BlinkSeconds = 0.5f;
    public const int Blinks = 6;

    /// <summary>The hint steps the solve unlocks.</summary>
    public static readonly int[] Tips = [VkKeys.Chapter2.LightColumnsTip1, VkKeys.Chapter2.LightColumnsTip2];

    public const string GreenSprite = "L3GreenSpr", RedSprite = "L3RedSpr";

    /// <summary>The columns, in order.</summary>
    public L3GameCol?[] m_GameCol = [];

    /// <summary>Per row, its count of lit cells as that many "1" characters ("" none, "111" three).</summary>
    public string[] m_Key = [];

    /// <summary>One light per row.</summary>
    public Image?[] m_Lights = [];

    public bool isMoveOk = true;

    /// <summary>The stage step on the same close-up, whose kit key is the game's state.</summary>
    private L2OperationBase? Operation => GetComponent<L2OperationBase>();

    protected override void Awake()
    {
        base.Awake();
        foreach (var column in m_GameCol)
            if (column != null) column.l3Game = this;
        isMoveOk = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var operation = Operation;
        if (operation != null && DataMgr.GetInt(operation.m_OperationName, 0) == 1) StartRoutine(CompleteWhenShown());
    }

    /// <summary>The lights' objects become active only after this one is enabled, so their blink starts a frame later.</summary>
    private IEnumerator CompleteWhenShown()
    {
        yield return null;
        GameComplete(true);
    }

    [Bindable]
    public void Btn_Move(int index)
    {
        if (!isMoveOk || index < 0 || index >= m_GameCol.Length) return;
        var column = m_GameCol[index];
        if (column == null) return;
        column.Btn_Move();
        bool all = true;
        for (int r = 0; r < m_Key.Length; r++)
        {
            bool match = RowText(r) == m_Key[r];
            all &= match;
            Light(r, match);
        }
        if (all) GameComplete(true);
    }

    /// <summary>Row r's text: a "1" for each column whose cell at position r + 1 is lit.</summary>
    private string RowText(int r) =>
        LightColumn.RowText(m_GameCol.Select(c => Lit(c == null ? null : c.GetById(r + 1))));

    private static bool Lit(L3GameItem? cell) => cell != null && cell.IsShow;

    public void GameComplete(bool isComplete)
    {
        if (!isComplete) return;
        var operation = Operation;
        foreach (var light in m_Lights)
            light.RunBlink(BlinkSeconds, Blinks, () =>
            {
                if (operation != null) operation.CompleteTween();
            });
        if (operation != null) DataMgr.SaveInt(operation.m_OperationName, 1);
        StageTips.CompleteTip(Tips);
    }

    /// <summary>The base reset, then, between moves, every column at its start and the light of its index red.</summary>
    [Bindable]
    public override void LockReset()
    {
        base.LockReset();
        if (!isMoveOk) return;
        for (int i = 0; i < m_GameCol.Length; i++)
        {
            var column = m_GameCol[i];
            if (column != null) column.Reset();
            Light(i, false);
        }
    }

    /// <summary>The skip: the base's success sequence, every light green and the completion.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        for (int r = 0; r < m_Lights.Length; r++) Light(r, true);
        GameComplete(true);
    }

    private void Light(int index, bool green)
    {
        if (index >= m_Lights.Length) return;
        var light = m_Lights[index];
        if (light != null) light.Sprite = CopyServices.Shared.ChapterPicture(green ? GreenSprite : RedSprite);
    }
}
