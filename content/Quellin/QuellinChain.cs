using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// Quellin's story chain in its scenes, mission by mission (one file each): the close-ups, item
/// spots, puzzles and story pieces of <see cref="QuellinRoad"/>'s chain, each step waking the
/// next and the door forward of missions 3 to 7 waking with its mission's last step.
/// </summary>
internal static partial class QuellinChain
{
    public static void Build(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene, MissionName mission)
    {
        if (scene.m_OperationDatas.Length == 0) scene.m_OperationDatas = [new ChapterOperationDatas()];
        var c = new QuellinChainKit(kit, package, root, scene);
        switch (mission)
        {
            case MissionName.Mission2: Mission2(c); break;
            case MissionName.Mission3: Mission3(c); break;
            case MissionName.Mission4: Mission4(c); break;
            case MissionName.Mission5: Mission5(c); break;
            case MissionName.Mission6: Mission6(c); break;
            case MissionName.Mission7: Mission7(c); break;
            case MissionName.Mission9: Mission9(c); break;
        }
    }

    /// <summary>Row positions of the room's spots (centre origin), clear of the doors and the bag.</summary>
    private static Vector2 Room(int column, int row) => new(-420 + 150 * column, 170 - 130 * row);

    /// <summary>Positions inside a close-up.</summary>
    private static Vector2 InPop(int column, int row = 0) => new(-210 + 140 * column, 40 - 120 * row);
}
