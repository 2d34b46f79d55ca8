using Engine;

namespace Mirelund;

/// <summary>
/// The straw house's second loom: its start control flashes the cloth pieces in a drawn sequence
/// (repeats allowed) and the player taps them back, in three rounds of 5, 6 and 7 flashes
/// (<see cref="LightRounds"/>). Each tap flashes its cloth and is then judged against the
/// sequence at the tap list's length: a wrong tap runs the failure flash and shows the same
/// sequence again. A passed round is saved under the operation + "m_LoonIndex", so the round
/// survives leaving the scene; the third round's end solves. Taps during a flash or the show are ignored.
/// </summary>
public class M1SHLoomLock : LockBase
{
    public const string RoundSuffix = "m_LoonIndex";
    public const float FlashFade = 0.5f;

    public int[] m_LoomCount = [5, 6, 7];
    [NonSerialized] public int m_LoonIndex;
    public Image?[] m_Cloth = [];
    [NonSerialized] public List<int> m_LightList = [];
    [NonSerialized] public bool m_IsMove;

    [NonSerialized] private LightRounds? _rounds;
    [NonSerialized] private Sequence? _show;

    /// <summary>The rounds: as many choices as cloth pictures, repeats allowed.</summary>
    public LightRounds Rounds => _rounds ??= new LightRounds(m_LoomCount, m_Cloth.Length, distinct: false);

    private string RoundKey => m_OpreationName + RoundSuffix;

    /// <summary>The saved round, then a new sequence; replaces the puzzle base's key set-up.</summary>
    public override void RandomInit()
    {
        _rounds = new LightRounds(m_LoomCount, m_Cloth.Length, distinct: false);
        m_LoonIndex = Math.Clamp(DataMgr.GetInt(RoundKey, 0), 0, m_LoomCount.Length);
        RandomKey();
    }

    /// <summary>A new sequence for the round, the tap list emptied.</summary>
    public new int[] RandomKey()
    {
        Rounds.Round = m_LoonIndex;
        m_Key = Rounds.Draw(RandomSource.Shared);
        m_LightList = Rounds.Taps;
        return m_Key;
    }

    /// <summary>The start control: the round's sequence shown.</summary>
    [Bindable]
    public void OnClickLoom()
    {
        if (m_LockOpend || IsBusy || m_IsMove || Rounds.Done) return;
        StarLoom();
    }

    /// <summary>Each cloth of the sequence in turn up and down over a second, scene touch blocked meanwhile.</summary>
    public void StarLoom()
    {
        _show?.Kill();
        CanTouch = false;
        m_IsMove = true;
        var seq = new Sequence();
        foreach (int choice in m_Key)
        {
            var cloth = LockParts.At(m_Cloth, choice);
            if (cloth == null) seq.Wait(2 * FlashFade);
            else seq.Then(cloth.FadeTo(1f, FlashFade)).Then(cloth.FadeTo(0f, FlashFade));
        }
        _show = seq.ThenCall(() =>
        {
            _show = null;
            m_IsMove = false;
            CanTouch = true;
        });
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || m_LockOpend || Rounds.Done || index < 0 || index >= m_Cloth.Length) return;
        base.Btn_TriggerClick(index);
        m_IsMove = true;
        var cloth = LockParts.At(m_Cloth, index);
        if (cloth == null) Judge(index);
        else new Sequence().Then(cloth.FadeTo(1f, FlashFade)).Then(cloth.FadeTo(0f, FlashFade)).WhenDone(() => Judge(index));
    }

    // The flash is over: the tap judged at the tap list's length.
    private void Judge(int choice)
    {
        m_IsMove = false;
        if (m_LockOpend) return;
        switch (Rounds.Judge(choice))
        {
            case LightRounds.Step.Wrong:
                FlickerAction(StarLoom);
                break;
            case LightRounds.Step.RoundDone:
                if (Rounds.Advance())
                {
                    m_LoonIndex = Rounds.Round;
                    LockOpen();
                    break;
                }
                m_LoonIndex = Rounds.Round;
                DataMgr.SaveInt(RoundKey, m_LoonIndex);
                RandomKey();
                StarLoom();
                break;
        }
    }

    /// <summary>A close during the show ends it: scene touch back, the cloths out.</summary>
    public override void Close()
    {
        if (_show != null)
        {
            _show.Kill();
            _show = null;
            CanTouch = true;
        }
        m_IsMove = false;
        foreach (var cloth in m_Cloth)
        {
            if (cloth == null) continue;
            cloth.KillTweens(false);
            cloth.Color = cloth.Color.WithAlpha(0f);
        }
        base.Close();
    }
}
