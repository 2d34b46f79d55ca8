/*
 * Builds the hidden close-up of the facing cell and hands its logic component to the caller.
 * Clicks on the bars and the close button go to that component, which also receives the images of
 * the eye, both hands and the blood paper. Those four images start transparent, and the paper is
 * an OperationItem of its own, listed in the logic's m_Operations.
 */
using Engine;
using Ov = Ostrevik;

namespace GameContent;

/// <summary>
/// The opposite cell's close-up, a pop-up of the arrival hall (its <c>m_opposite</c>): the bars
/// bound to the prisoner's trades, his eye, the bloody hand holding the blood paper (a spot giving
/// "Ostrevik_Inlet_BloodPaper", whose big picture shows the code) and the password hand, placed
/// by the hall's builder.
/// </summary>
public static class OppositeCell
{
    public const string Prefix = "OvOpposite_";

    public const string Name = "OsMissionInletOpposite";

    public const string Bars = "Bars", Eye = "Eye", BloodHand = "BloodHand", PasswordHand = "PasswordHand";

    public static Node CloseUp(PackageSource package, out Ov.OsMissionInletOpposite logic)
    {
        var pop = Node.Spot(Name, 0, 0, 690, 380).Sprite(package.Sprite(Prefix + "Bg", Art.Plain(new Color(0.12f, 0.12f, 0.14f)))).With(out logic).Hidden();
        // The bars span x -280 to 280 and y -160 to 140, so the eye, hands and paper all lie
        // within them. Those pictures start with raycasts off, which lets a tap on them reach the
        // bars.
        var bars = Node.Spot(Bars, 0, -10, 560, 300).Sprite(package.Sprite(Prefix + "Bars", Art.Panel("|   |   |   |   |   |   |", 560, 300))).OnClick(logic, nameof(Ov.OsMissionInletOpposite.OnClickOppositeRoom));
        var eye = Picture(package, Eye, "Eye", -120, 60, 120, 70);
        var hand = Picture(package, BloodHand, "Bloody hand", 90, -60, 170, 120);
        var password = Picture(package, PasswordHand, "Hand", -160, -90, 150, 110);
        var paper = Node.Spot(Ov.OsKeys.GetBloodPaper, 150, -20, 110, 90).Sprite(package.Sprite(Prefix + "BloodPaper", Art.Spot("Blood paper", 110, 90)));
        var paperImage = paper.Get<Image>();
        paperImage.Color = Color.White.WithAlpha(0f);
        // The paper's sprite is made taking taps, unlike those from Picture, so this must be
        // switched off too; otherwise the unseen paper would catch taps.
        paperImage.RaycastTarget = false;
        paper.With<Ov.OperationItem>(out var take);
        take.m_OperationName = Ov.OsKeys.GetBloodPaper;
        take.m_GetItemNames = [Ov.OsKeys.BloodPaper];
        // The hand is hidden along with the paper it holds. Only the paper is in the raycast list,
        // as the hand is made with raycasts off.
        take.m_HideImages = [paperImage, hand.Get<Image>()];
        take.m_RayCastFalseImages = [paperImage];
        pop.Add(Node.Spot("Title", 0, 160, 600, 40).Label("The cell across the hall", 28), bars, eye, password, hand, paper,
            Node.Spot("Btn_Close", 290, 150, 80, 60).Sprite(package.Sprite(Prefix + "Close", Art.Button("X", 80, 60))).OnClick(logic, nameof(Ov.PopBase.Btn_Close)));
        logic.m_eyeImage = eye.Get<Image>();
        logic.m_bloodHandImage = hand.Get<Image>();
        logic.m_bloodPaperImage = paperImage;
        logic.m_passwordHandImage = password.Get<Image>();
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>
    /// The name serves twice: "Eye" names the node and, after the prefix, the sprite
    /// "OvOpposite_Eye".
    /// </summary>
    private static Node Picture(PackageSource package, string name, string label, float x, float y, float width, float height)
    {
        var node = Node.Spot(name, x, y, width, height).Sprite(package.Sprite(Prefix + name, Art.Spot(label, (int)width, (int)height)), raycastTarget: false);
        node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }
}
