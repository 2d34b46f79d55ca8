namespace KWPT;

/// <summary>
/// The flags a KWPT pick-up spot saves beyond its item's name, by room: room 1 a flag per item
/// ("Key", "Magnifier"), rooms 3, 8 and 10 the spot's own flag and the flags its room's sets of
/// spots complete; other rooms none.
/// </summary>
public static class RoomFlags
{
    public static void Save(MissionName room, string item, string operName)
    {
        switch (room)
        {
            case MissionName.Mission1:
                if (item == "Key") Done("1_1002");
                else if (item == "Magnifier") Done("1_1003");
                break;
            case MissionName.Mission3:
                Done(operName);
                When("3001", "Stone1", "Stone2");
                When("3002", "Stone3", "Stone4");
                When("3003", "Stone5");
                When("3004", "Stone6");
                break;
            case MissionName.Mission8:
                Done(operName);
                When("8003", "weight1");
                if (operName == "GetWand") When("8006", "GetStatue");
                break;
            case MissionName.Mission10:
                Done(operName);
                When("10001_1", "GetPaint", "GetNail");
                break;
        }
    }

    private static void Done(string flag)
    {
        if (!string.IsNullOrEmpty(flag)) GameDataManager.SaveOperationData(flag);
    }

    private static void When(string flag, params string[] all)
    {
        if (all.All(GameDataManager.GetOpreationData)) Done(flag);
    }
}
