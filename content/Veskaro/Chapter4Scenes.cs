using Engine;
using Veskaro;

namespace GameContent;

/// <summary>The scenes of Veskaro's chapter 4 (the names in <see cref="VkKeys.Chapter4"/>).</summary>
public static partial class Chapter4Scenes
{
    /// <summary>
    /// Scene 33, the side-scroller: the level (<see cref="Chapter4Locks.Level"/>) as the scene's main
    /// panel, opened with it, the gate's end bound to the scene's fly-in dialogue. The scene is
    /// destroyed on closing, so a restart from a checkpoint builds the level again.
    /// </summary>
    public static Node Scene1(VeskaroScenes.Pictures pictures)
    {
        var root = VeskaroScenes.Room(pictures, MissionName.VkScene1, out VkScene1 scene);
        scene.m_CloseDestroy = true;
        var level = Chapter4Locks.Level(pictures, VeskaroRooms.Names[MissionName.VkScene1].Name, _ => Calls.To(scene, nameof(VkScene1.BeginFlyChat)), out var game);
        scene.m_smallGame = game;
        return root.Add(level);
    }
}
