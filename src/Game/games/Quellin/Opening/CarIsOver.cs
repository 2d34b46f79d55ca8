using Engine;

namespace Scrpts.Game01;

/// <summary>On the overturn animation: its end key wakes the hero.</summary>
public class CarIsOver : Behaviour
{
    public SceneObject? LoopDrive;
    public SceneObject? CarOver;
    public Animator? AfterCarOver;

    /// <summary>End of "CarTurnedOver": the music, both cars hidden, "CarMove" saved, the eyes start opening.</summary>
    [Bindable]
    public void OnComplete()
    {
        GameDataManager.SaveOperationData(BeginGame.CarMove);
        BeginGame.Wake(LoopDrive, CarOver, AfterCarOver);
    }
}
