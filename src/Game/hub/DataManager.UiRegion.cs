using Engine;

namespace Game;

public static partial class DataManager
{
    /// <summary>Which sub-game runs now (each launcher sets it; 2 for the Brasko launcher and two others); 0 until one starts (minimal until the hub data store is built).</summary>
    public static int GameType
    {
        get => UiRegion.GameType;
        set => UiRegion.GameType = value;
    }

    /// <summary>Size of the UI region, stored by a root canvas when it initialises and restored when a start window shows; (0, 0) until then.</summary>
    public static Vector2 rSize
    {
        get => UiRegion.Size;
        set => UiRegion.Size = value;
    }

    private static class UiRegion
    {
        public static int GameType;
        public static Vector2 Size;

        static UiRegion() => StaticState.OnReset(() =>
        {
            GameType = 0;
            Size = Vector2.Zero;
        });
    }
}
