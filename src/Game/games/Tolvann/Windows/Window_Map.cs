using Engine;

namespace tolvann;

/// <summary>
/// The place map's window. Minimal: its exchange button, which swaps the current scene for its
/// partner version through the cross-fade; the place plates come with the map itself.
/// </summary>
public sealed class Window_Map : WindowBase
{
    public const float SpinSeconds = 0.5f;

    /// <summary>The exchange emblem that spins.</summary>
    public Transform? m_TaiChiTrans;

    /// <summary>The exchange: in the map room "60" (unsaved); elsewhere input stops, the emblem spins a turn in 0.5 s and the partner version opens (saved), the map window as the view left.</summary>
    [Bindable]
    public void Btn_Exchange()
    {
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_button);
        var missions = services.SceneManager;
        var scene = missions == null ? null : missions.m_MissionNow;
        if (scene == null) return;
        var now = scene.m_MissionName;
        if (now == MissionName.Mission11)
        {
            var chat = services.OpenWindow<Window_Chat>(WindowName.Window_Chat);
            if (chat != null) chat.StartChat("60", false);
            return;
        }
        var root = services.Root;
        if (root != null && root.m_LoadImage != null) root.m_LoadImage.RaycastTarget = true;
        var partner = (MissionName)((int)now % 2 == 1 ? (int)now - 1 : (int)now + 1);
        void Go()
        {
            var game = services.Controller;
            if (game != null) game.GoTo(partner, true, GameObject);
        }
        if (m_TaiChiTrans == null) Go();
        else m_TaiChiTrans.LocalRotateTo(new Vector3(0f, 0f, -360f), SpinSeconds, RotateMode.AddLocal).WhenDone(Go);
    }
}
