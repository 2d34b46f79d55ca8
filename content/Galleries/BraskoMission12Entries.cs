using Engine;

namespace GameContent;

/// <summary>
/// Mission 12's barrier lines shown alone: "Game02.RedMgr" and "Game02.GreenMgr", each with its
/// line, gates and barriers; the green one also with its 2-gold skip.
/// </summary>
public static class BraskoMission12Entries
{
    public const string Red = "Game02.RedMgr", Green = "Game02.GreenMgr";

    public static void Build(PackageSource package)
    {
        var red = LockGallery.Lock<Game02.RedMgr>(package, Red, LockGalleryCopy.Brasko, "Red barrier lines", "RedMgr");
        red.Pop.Add(BraskoBarrierLines.Board(package, "WdM12Red_", red.Logic, new Color(0.9f, 0.25f, 0.2f)));
        red.Build();
        var green = LockGallery.Lock<Game02.GreenMgr>(package, Green, LockGalleryCopy.Brasko, "Green barrier lines", "GreenMgr");
        green.Pop.Add(BraskoBarrierLines.Board(package, "WdM12Green_", green.Logic, new Color(0.25f, 0.85f, 0.3f)));
        green.Button("Btn_GoldSkip", "Skip: 2 gold", 0, -120, Calls.To(green.Logic, nameof(Game02.GreenMgr.ICostGold)), 200);
        green.Build();
    }
}
