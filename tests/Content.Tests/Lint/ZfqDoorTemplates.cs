using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// The ZFQ7 rooms' doors and locked containers: every keypad and dial lock named in the route's
/// codes stands in its room with the route's code (a dial with a wheel of ten digits per digit;
/// the code told by a clue the table names), and each door close-up, keypad
/// and key lock is a template of the room its owner class expects: a door of the room's class, a
/// keypad of its door's class. A close-up opened by another owner class would find its owner field
/// empty and do nothing.
/// </summary>
public sealed class ZfqDoorTemplates : ILintRule
{
    public string Name => "ZFQ7 doors";

    public void Check(LintContext context)
    {
        var package = context.Packages.FirstOrDefault(p => p.Name == ZfqRooms.Package);
        if (package is null) return;
        var found = new HashSet<string>(StringComparer.Ordinal);
        foreach (var room in Enum.GetValues<ZFQ7.MissionName>())
        {
            var entry = package.Index.Named(room.ToString()).FirstOrDefault(e => e.Kind == AssetKind.Template);
            if (entry is null || context.Load(package, entry, out _) is not SceneObject root || root.GetComponent<ZFQ7.MissionBase>() is not { } scene) continue;
            foreach (var problem in Problems(room, scene, found)) context.Problem(Name, $"{package.Name}/{room}", problem);
        }
        foreach (var code in ZfqRoute.Codes.Concat(ZfqRoute.ContainerCodes).Where(c => !found.Contains(c.Keypad)))
            context.Problem(Name, $"{package.Name}/{code.Room}", $"no lock {code.Keypad} for the route's code {code.Code}");
    }

    /// <summary>What is wrong with the doors of <paramref name="room"/>; the keypads met are added to <paramref name="found"/>.</summary>
    public static IEnumerable<string> Problems(ZFQ7.MissionName room, ZFQ7.MissionBase scene, ISet<string> found)
    {
        foreach (var dial in scene.GetComponentsInChildren<ZFQ7.SPMBase>(includeInactive: true))
        {
            var name = dial.GameObject.Name;
            var code = ZfqRoute.ContainerCodes.FirstOrDefault(c => c.Keypad == name);
            if (code is null) continue;
            found.Add(name);
            if (code.Room != room) yield return $"{name} stands in {room}, the route has it in {code.Room}";
            if (dial.m_Dial.m_CorrectKey != code.Code) yield return $"{name} reads \"{dial.m_Dial.m_CorrectKey}\", the route's code is \"{code.Code}\"";
            if (dial.m_NumCount != 10 || dial.m_Dial.m_myKey.Length != code.Code.Length) yield return $"{name} has {dial.m_Dial.m_myKey.Length} wheels of {dial.m_NumCount} digits for \"{code.Code}\"";
            if (code.Clue.Length == 0) yield return $"{name}'s code has no clue in the route";
        }
        foreach (var pad in scene.GetComponentsInChildren<ZFQ7.PMBase>(includeInactive: true))
        {
            var name = pad.GameObject.Name;
            var code = ZfqRoute.Codes.Concat(ZfqRoute.ContainerCodes).FirstOrDefault(c => c.Keypad == name);
            if (code is null) continue;
            found.Add(name);
            if (code.Room != room) yield return $"{name} stands in {room}, the route has it in {code.Room}";
            if (pad.m_Keypad.m_CorrectKeys != code.Code) yield return $"{name} takes \"{pad.m_Keypad.m_CorrectKeys}\", the route's code is \"{code.Code}\"";
            if (code.Clue.Length == 0) yield return $"{name}'s code has no clue in the route";
        }
        foreach (var closeUp in scene.GetComponentsInChildren<ZFQ7.MissionExtendsBase>(includeInactive: true))
        {
            var owner = OwnerOf(closeUp.GetType());
            if (owner is null) continue;
            var parent = owner.IsSubclassOf(typeof(ZFQ7.DoorBase)) ? Opener(scene, closeUp) : scene;
            if (parent is null || !owner.IsInstanceOfType(parent))
                yield return $"{closeUp.GameObject.Name} expects a {owner.Name} owner, opened by {(parent is null ? "nothing" : parent.GetType().Name)}";
        }
    }

    /// <summary>The owner class a door, keypad or key lock keeps; null for another close-up.</summary>
    private static Type? OwnerOf(Type type)
    {
        for (var t = type; t is not null; t = t.BaseType)
            if (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(ZFQ7.RoomDoor<>) || t.GetGenericTypeDefinition() == typeof(ZFQ7.DoorLockBase<>)))
                return t.GetGenericArguments()[0];
        return type == typeof(ZFQ7.ME2Door) ? typeof(ZFQ7.Mission2) : type == typeof(ZFQ7.ME5Door) ? typeof(ZFQ7.Mission5) : type == typeof(ZFQ7.ME10_Door) ? typeof(ZFQ7.Mission10) : null;
    }

    /// <summary>The door whose lock template is <paramref name="keypad"/>'s object.</summary>
    private static Component? Opener(ZFQ7.MissionBase scene, ZFQ7.MissionExtendsBase keypad) =>
        scene.GetComponentsInChildren<ZFQ7.DoorBase>(includeInactive: true).FirstOrDefault(d => d.m_LockGo == keypad.GameObject);
}
