using Engine;

namespace Veskaro;

/// <summary>A switch that does nothing yet: it lights for half a second under the scene's own touch block, then says so ("632").</summary>
public static class DeadSwitch
{
    public const float LitSeconds = 0.5f;

    public static void Flash(MissionBase scene, Image? lit)
    {
        scene.HoldsTouches = true;
        CopyServices.Shared.PlayEffect(SoundName.light_up);
        lit.Visiable();
        scene.DelayStart(LitSeconds, () =>
        {
            lit.InVisiable();
            scene.HoldsTouches = false;
            scene.ShowTip(VkKeys.Chapter5.DeadSwitchText);
        });
    }
}
