using Engine;

namespace Veskaro;

/// <summary>
/// The promenade's stone wall (<see cref="StoneWall"/>): stones (the triggers) light one after
/// another along a path of neighbours in which each animal eats the next, from stone 7 until
/// stone 6 follows stone 5. A wrong stone flickers the lamp and clears the wall, touches left
/// free. Until <see cref="VkKeys.Chapter3.SodiumSolution"/> is done no more than four stones
/// light. Only the solved flag is saved.
/// </summary>
public class VkStoneWallingLock : LockBase
{
    /// <summary>An accepted stone's fade in, and each step of the lamp's flicker.</summary>
    public const float LightSeconds = 1f, FlickerSeconds = 0.3f;

    /// <summary>Stones that light before the sodium solution is used.</summary>
    public const int DryLimit = 4;

    /// <summary>The lamp that flickers after a wrong stone.</summary>
    public SceneObject? m_lightObject;

    /// <summary>The letters of the stones lit so far.</summary>
    [NonSerialized] public string m_CorrectKeys = "";

    /// <summary>Not used by the rules.</summary>
    [NonSerialized] public string m_Key = "";

    /// <summary>The stone just tapped.</summary>
    [NonSerialized] public int m_currIndex;

    /// <summary>The last stone accepted.</summary>
    [NonSerialized] public int m_lastTimeIndex;

    [NonSerialized] public string[] m_foodCycle = StoneWall.FoodCycle();

    [NonSerialized] public string[] m_lettersStr = StoneWall.Letters();

    /// <summary>The running flicker.</summary>
    [NonSerialized] public Sequence? lightSeq;

    private Image?[] Stones => m_Lock.m_Triggers;

    /// <summary>A tap on stone <paramref name="index"/>.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_CorrectKeys.Length >= Stones.Length) return;
        if (!m_Lock.Within(index, Math.Min(Stones.Length, m_lettersStr.Length), "stones (m_lettersStr)")) return;
        if (!m_Lock.Copy.IsDone(VkKeys.Chapter3.SodiumSolution) && m_CorrectKeys.Length >= DryLimit)
        {
            m_Lock.Copy.StartFailChat(VkKeys.Chapter3.WallDryChat);
            return;
        }
        m_CorrectKeys += m_lettersStr[index];
        var stone = Stones[index];
        if (stone != null) stone.RaycastTarget = false;
        m_currIndex = index;
        if (CheckUpLetters())
        {
            UiFade.To(stone, 1f, LightSeconds);
            m_lastTimeIndex = index;
        }
        else
        {
            UiFade.Set(stone, 1f);
            LightAction();
        }
    }

    /// <summary>The test of the tap just recorded; the finish opens the lock.</summary>
    public bool CheckUpLetters()
    {
        var verdict = StoneWall.CheckUpLetters(m_CorrectKeys, m_currIndex, m_lastTimeIndex);
        if (verdict == StoneWall.Verdict.Opened) LockOpen();
        return verdict != StoneWall.Verdict.Refused;
    }

    public string GetNextAnimal(string letter) => StoneWall.GetNextAnimal(letter);

    public int[] GetNextIndex(int stone) => StoneWall.GetNextIndex(stone);

    public bool IsInclude(int stone, int[] neighbours) => StoneWall.IsInclude(stone, neighbours);

    /// <summary>The wrong-stone flicker: lamp off, on, off 0.3 s apart, then on with the wall cleared.</summary>
    public void LightAction()
    {
        StopFlicker();
        var lamp = m_lightObject;
        lightSeq = new Sequence()
            .CallAt(0f, () => Lamp(lamp, false))
            .CallAt(FlickerSeconds, () => Lamp(lamp, true))
            .CallAt(2 * FlickerSeconds, () => Lamp(lamp, false))
            .CallAt(3 * FlickerSeconds, () =>
            {
                Lamp(lamp, true);
                Clear();
            })
            .WithTarget(this);
    }

    /// <summary>The HUD's reset: no flicker, the lamp on, the wall cleared.</summary>
    [Bindable]
    public override void LockReset()
    {
        StopFlicker();
        Lamp(m_lightObject, true);
        Clear();
    }

    private void StopFlicker()
    {
        if (lightSeq is { IsAlive: true }) lightSeq.Kill();
        lightSeq = null;
    }

    private void Clear()
    {
        foreach (var stone in Stones)
        {
            if (stone == null) continue;
            stone.KillTweens(complete: false);
            UiFade.Set(stone, 0f);
            stone.RaycastTarget = true;
        }
        m_CorrectKeys = "";
        m_currIndex = 0;
        m_lastTimeIndex = 0;
    }

    private static void Lamp(SceneObject? lamp, bool on)
    {
        if (lamp != null && lamp.IsAlive) lamp.SetActive(on);
    }
}
