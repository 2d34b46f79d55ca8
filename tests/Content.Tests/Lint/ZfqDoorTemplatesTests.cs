/*
 * Calls ZfqDoorTemplates.Problems directly on scene objects assembled in memory, without packages.
 * Each test compares the complete ordered list of messages, then checks which lock names were
 * added to the found set, which Check later uses to report route codes that have no lock.
 */
using Engine;

namespace Content.Tests.Lint;

public sealed class ZfqDoorTemplatesTests
{
    [Fact]
    public void A_keypad_with_another_code_in_another_room_and_a_door_of_another_room_are_named()
    {
        var root = new SceneObject("Mission3");
        var kitchen = root.AddComponent<ZFQ7.Mission3>();
        var pad = new SceneObject("ME2DoorLock");
        pad.Transform.SetParent(root.Transform);
        pad.AddComponent<ZFQ7.ME2DoorLock>().m_Keypad.m_CorrectKeys = "1111";
        var door = new SceneObject("ME2Door");
        door.Transform.SetParent(root.Transform);
        // The rule finds a keypad's door through m_LockGo; a keypad that expects a door as owner
        // would otherwise be reported as opened by nothing.
        door.AddComponent<ZFQ7.ME2Door>().m_LockGo = pad;
        var found = new HashSet<string>();
        Assert.Equal(
        [
            "ME2DoorLock stands in Mission3, the route has it in Mission2",
            "ME2DoorLock takes \"1111\", the route's code is \"6472\"",
            "ME2Door expects a Mission2 owner, opened by Mission3",
        ], ZfqDoorTemplates.Problems(ZFQ7.MissionName.Mission3, kitchen, found));
        // The keypad counts as found despite its wrong room and code, so Check would not also call
        // it missing.
        Assert.Equal(["ME2DoorLock"], found);
    }

    [Fact]
    public void A_container_dial_with_another_code_or_too_few_wheels_is_named()
    {
        var root = new SceneObject("Mission4");
        var dining = root.AddComponent<ZFQ7.Mission4>();
        var dial = new SceneObject("ME4SuitCaseLock");
        dial.Transform.SetParent(root.Transform);
        var logic = dial.AddComponent<ZFQ7.ME4SuitCaseLock>();
        (logic.m_Dial.m_CorrectKey, logic.m_Dial.m_myKey) = ("1358", new int[3]);
        // Three wheels against the four digits of 1357 gives the wheel problem; the room is right,
        // so no room message is expected.
        var found = new HashSet<string>();
        Assert.Equal(
        [
            "ME4SuitCaseLock reads \"1358\", the route's code is \"1357\"",
            "ME4SuitCaseLock has 3 wheels of 10 digits for \"1357\"",
        ], ZfqDoorTemplates.Problems(ZFQ7.MissionName.Mission4, dining, found));
        Assert.Equal(["ME4SuitCaseLock"], found);
    }
}
