using Engine;

namespace Veskaro;

/// <summary>What both bomb rooms do when the bomb goes off: the blast, and the game-over close-up at its end.</summary>
public static class BombRoom
{
    /// <summary>The end hook of a picture's clip (the blast, a spark) runs <paramref name="over"/>.</summary>
    public static void Hook(Image? blast, Action over)
    {
        var hook = blast == null ? null : blast.GetComponent<ParkStartEnd>();
        if (hook != null) hook.OnEndCall = over;
    }

    /// <summary>The bomb explodes: its sound, the flag, every touch blocked, the blast shown, every close-up closed.</summary>
    public static void Explode(Image? blast)
    {
        CopyServices.Shared.PlayEffect(SoundName.bomb);
        GameDataManager.IsBomb = true;
        Blast(blast);
    }

    /// <summary>The blast without the flag (a wrong wire): sound, touches blocked, the blast shown, close-ups closed.</summary>
    public static void Blast(Image? blast)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(true);
        if (blast != null)
        {
            blast.GameObject.SetActive(false);
            blast.GameObject.SetActive(true);
        }
        var missions = MissionManager.Instance;
        if (missions != null) missions.CloseAllPop();
    }

    /// <summary>The blast's end: touches freed and the game-over close-up opened.</summary>
    public static void Over(Image? blast)
    {
        if (blast != null) blast.GameObject.SetActive(false);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(false);
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenBagPop(VkKeys.Chapter10.GameOver);
    }
}
