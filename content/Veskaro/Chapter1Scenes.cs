namespace GameContent;

/// <summary>
/// The builders of chapter 1's scenes (listed in <see cref="VeskaroScenes.Built"/>), one part of
/// this class per room or group of rooms: the police station in <c>Chapter1Scenes.Police.cs</c>.
/// Each builds its root, named after its member, from <see cref="VeskaroScenes.Room{T}"/> and the
/// parts of <see cref="VeskaroCloseUps"/>.
/// </summary>
public static partial class Chapter1Scenes;
