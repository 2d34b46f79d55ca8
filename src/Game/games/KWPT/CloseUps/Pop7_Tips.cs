namespace KWPT;

/// <summary>Room 7's left wall inscription: looking at it is a step the hints know.</summary>
public class Pop7_TipLeft : PopBase
{
    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData("7003");
    }
}

/// <summary>Room 7's right wall inscription.</summary>
public class Pop7_TipRight : PopBase
{
    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData("7007_1");
    }
}
