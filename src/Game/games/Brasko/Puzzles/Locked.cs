using Engine;

namespace Game02;

/// <summary>
/// The rotary lock in which a knob turns every other knob one step (not itself); it opens when
/// every knob shows its key. Opening it plays dialogue "221" once. In developer mode F9 opens it.
/// </summary>
public class Locked : LockRotateBase
{
    public const string OpenChat = "221";
    public const Engine.Key Shortcut = Engine.Key.F9;

    [Bindable]
    public override void Btn_Open()
    {
        Window_Chat.ChargeStartChat(OpenChat, true);
        base.Btn_Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        BraskoSounds.Effect(SoundName.rotateSwitch);
        if (Application.IsDeveloperMode && GameObject.World is { } world && world.Input.GetKeyDown(Shortcut))
        {
            LockOpen();
            return;
        }
        var puzzle = m_Puzzle;
        int power = GridMath.Power(puzzle.m_MaxKey);
        for (int k = 0; k < puzzle.m_MyKey.Length; k++)
        {
            if (k == index) continue;
            puzzle.m_MyKey[k] = GridMath.Next(puzzle.m_MyKey[k], puzzle.m_MaxKey);
            var knob = k < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[k] : null;
            if (knob != null) RotateLock.TurnBy(knob.Transform, power);
        }
        if (GridMath.Matches(puzzle.m_MyKey, puzzle.m_Key)) LockOpen();
    }

    /// <summary>Every knob back to angle 0 in 0.1 s and to value 0.</summary>
    [Bindable]
    public override void LockReset()
    {
        var puzzle = m_Puzzle;
        for (int k = 0; k < puzzle.m_MyKey.Length; k++) puzzle.m_MyKey[k] = 0;
        foreach (var knob in m_Lock.m_Triggers)
            if (knob != null) knob.Transform.LocalRotateTo(Vector3.Zero, RotateLock.TurnSeconds);
    }
}
