using System.Globalization;

namespace Mirelund;

/// <summary>
/// A jigsaw whose pieces keep their places and states in the progress store (see
/// <see cref="JigsawBoard{TPart}"/>): flags tested with <see cref="DataMgr.IsDo"/> and written as
/// "1", positions written as invariant text and read with <see cref="DataMgr.GetFloat"/>. A locked
/// piece comes back, untouchable, at its saved drop spot; the last lock saves the puzzle's flag,
/// then runs the model's success path. A skip puts every piece on its target first.
/// </summary>
public class LockJigsawBase : LockBase, IJigsawLock
{
    private static readonly JigsawCopy Rules = new()
    {
        LockedAtSavedSpot = true,
        LocksAllOnOpen = false,
        SavesFlagFirst = true,
        Store = new ProgressStore(),
    };

    public JigsawBoard<JigsawPart> m_Puzzle = new();

    /// <summary>The bag whose selected item <see cref="Btn_SetPart"/> places; fetched when unset.</summary>
    public Window_Bag? m_Bag;

    /// <summary>Every piece set up from the store, then the model's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_Puzzle.Init(this, Rules, () => m_OpreationName, LockOpen);
        base.Init(itemName);
    }

    /// <summary>The board's tap: the bag's selected piece item brings its piece.</summary>
    [Engine.Bindable]
    public void Btn_SetPart()
    {
        if (IsBusy) return;
        if (m_Bag == null) m_Bag = Window_Bag.GetWindow();
        m_Puzzle.SetPart(m_Bag);
    }

    /// <summary>A skip lays every piece on its target first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen()) m_Puzzle.PlaceAnswer();
        base.LockOpen();
    }

    public void ChargeCorrect() => m_Puzzle.ChargeCorrect();

    private sealed class ProgressStore : IJigsawStore
    {
        public bool IsDone(string flag) => DataMgr.IsDo(flag);

        public void MarkDone(string flag) => DataMgr.SaveString(flag, "1");

        public float ReadFloat(string key, float fallback) => DataMgr.GetFloat(key, fallback);

        public void Write(string key, string value) => DataMgr.SaveString(key, value);
    }
}
