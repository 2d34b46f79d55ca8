using Engine;

namespace Scrpts.Game01;

/// <summary>The anchored places of a lock's triggers on its first frame, and putting them back there (a reset).</summary>
public static class StartPlaces
{
    public static void Record(Image?[] triggers, Vector2[] places)
    {
        for (int i = 0; i < triggers.Length && i < places.Length; i++)
        {
            var trigger = triggers[i];
            if (trigger != null) places[i] = trigger.Transform.AnchoredPosition;
        }
    }

    public static void Restore(Image?[] triggers, Vector2[] places)
    {
        for (int i = 0; i < triggers.Length && i < places.Length; i++)
        {
            var trigger = triggers[i];
            if (trigger != null) trigger.Transform.AnchoredPosition = places[i];
        }
    }
}
