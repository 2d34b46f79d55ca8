using Engine;

namespace Veskaro;

/// <summary>A slot of marks that counts taps: the first dark mark lights; a full slot goes all dark.</summary>
public static class MarkCounter
{
    public static void Tap(IReadOnlyList<SceneObject> marks)
    {
        foreach (var mark in marks)
        {
            if (mark.ActiveSelf) continue;
            mark.SetActive(true);
            return;
        }
        foreach (var mark in marks) mark.SetActive(false);
    }
}
