using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Games.VeskaroStageKit;

/// <summary>The Veskaro canvas with what the stage kit's tests read: the touch block, the dialogue playing, and the taps that end it.</summary>
public abstract class StageKitHostTest : VeskaroSceneHostTest
{
    /// <summary>The loading cover catches every touch.</summary>
    protected bool Blocked => Canvas.m_LoadingBg!.RaycastTarget;

    /// <summary>The paragraph the dialogue window plays; null while none plays.</summary>
    protected string? Chat => Dialogues.Playing(Veskaro);

    /// <summary>Taps the dialogue to its end as a player reads it.</summary>
    protected void EndChat() => Dialogues.TapThrough(Veskaro, path =>
    {
        Host.StepSeconds(0.3);
        Host.Ui().Tap(path);
        Host.StepSeconds(0.3);
    });
}
