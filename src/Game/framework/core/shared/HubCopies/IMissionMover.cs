/// <summary>A sub-game controller that moves to another mission.</summary>
public interface IMissionMover
{
    void GoTo(int MissionIndex, bool IsSave);
}
