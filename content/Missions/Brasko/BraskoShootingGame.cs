/*
 * Builds the shooting game's node tree and binds it to KillGamePanel, which runs the game. Build
 * makes the pictures from back to front, using the start positions, bullet count and skip price
 * that KillGamePanel defines, so that view and rules agree. It then hands the images to the logic
 * it gives out and returns the hidden root. The countdown bar, the shadow and the lost text start
 * clear and wait for the logic to show them.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 11's shooting game as the yard holds it (hidden until the yard door starts it), also
/// shown alone in the lock gallery: the line the soldiers pace, both soldiers with their body
/// pictures, the crosshair, three bullets, the countdown bar, Shoot, the 2-gold skip and the lost
/// screen. It clips what runs past its edges.
/// </summary>
internal static class BraskoShootingGame
{
    public static Node Build(HubCopyScenes.Kit kit, out KillGamePanel logic)
    {
        var game = Node.Make("ShootingGame").Stretch().Sprite(kit.Package.Sprite("WdM11_Yard", Art.Scene("The yard at night", ScenePalette.Brasko, 11)), raycastTarget: false)
            .With<RectMask>().With(out logic).Hidden();
        // The height covers the turning distance both ways from the middle plus 40 at each end: a
        // SightTurn of 200 would give 480.
        var line = Node.Spot("Line", M11.LineX, 0, 12, 2 * KillGamePanel.SightTurn + 80)
            .Sprite(kit.Package.Sprite("WdM11_Line", Art.Plain(new Color(0.8f, 0.75f, 0.6f, 0.5f), 8, 64)), raycastTarget: false);
        // The start comes from the logic's own constants, so the picture stands where the game
        // expects the soldier from the first moment.
        Node Soldier(string name, Vector3 at, Color colour)
        {
            var soldier = Node.Spot(name, at.x, at.y, 70, 90).Sprite(kit.Package.Sprite("WdM11_" + name, Art.Plain(colour, 35, 45, PlaceholderShape.Ellipse)), raycastTarget: false);
            return soldier.Add(Node.Spot("Label", 0, -58, 140, 26).Label("Soldier", 18));
        }
        var soldier1 = Soldier("Soldier1", KillGamePanel.Soldier1Start, new Color(0.35f, 0.45f, 0.3f));
        var soldier2 = Soldier("Soldier2", KillGamePanel.Soldier2Start, new Color(0.4f, 0.4f, 0.3f));
        var sight = Node.Spot("Sight", KillGamePanel.SightStart.x, KillGamePanel.SightStart.y, 60, 60)
            .Sprite(kit.Package.Sprite("WdM11_Sight", Art.Plain(Color.White, 30, 30, PlaceholderShape.Ellipse)), raycastTarget: false);
        // The body pictures sit by the buttons as the count of soldiers still standing.
        var standing = kit.Package.Sprite("WdM11_Body", Art.Plain(new Color(0.35f, 0.45f, 0.3f), 20, 26, PlaceholderShape.Ellipse));
        Node Body(string name, float y) => Node.Spot(name, M11.BulletsAt.X + 150, y, 40, 52).Sprite(standing, raycastTarget: false);
        // The two pictures are 60 apart and 52 high, which leaves a gap of 8 between them.
        var body1 = Body("Soldier1Body", M11.BulletsAt.Y + 30);
        var body2 = Body("Soldier2Body", M11.BulletsAt.Y - 30);
        var bullet = kit.Package.Sprite("WdM11_Bullet", Art.Plain(new Color(0.85f, 0.7f, 0.3f), 12, 30));
        // The count follows KillGamePanel.Bullets. Each is 24 wide and set 40 after the last, so
        // three stand at 0, 40 and 80 from M11.BulletsAt.X, clear of the bodies at 150.
        var bullets = new Node[KillGamePanel.Bullets];
        for (int i = 0; i < bullets.Length; i++)
            bullets[i] = Node.Spot("Bullet" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), M11.BulletsAt.X + 40 * i, M11.BulletsAt.Y, 24, 60).Sprite(bullet, raycastTarget: false);
        var bar = Node.Spot("LastTime", M11.BarAt.X + 60, M11.BarAt.Y, 240, 24)
            .Sprite(kit.Package.Sprite("WdM11_Bar", Art.Plain(new Color(0.9f, 0.3f, 0.25f), 64, 8)), raycastTarget: false);
        var barImage = bar.Get<Image>();
        (barImage.Type, barImage.FillMethod, barImage.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 1f);
        // The bar is already full but clear, so the logic has to raise its alpha before the
        // countdown can be seen.
        barImage.Color = barImage.Color.WithAlpha(0f);
        var shoot = kit.Button("Btn_Shoot", "Shoot", M11.ShootAt.X, M11.ShootAt.Y, Calls.To(logic, nameof(KillGamePanel.IShootSomeOne)), 220);
        // The label reads the price from SkipGold, so a new price there shows here without another
        // edit.
        var skip = kit.Button("Btn_Skip", "Skip: " + KillGamePanel.SkipGold.ToString(System.Globalization.CultureInfo.InvariantCulture) + " gold",
            M11.SkipAt.X, M11.SkipAt.Y, Calls.To(logic, nameof(KillGamePanel.ICostGold)), 220);
        // The 0.75 black is in the sprite and the image's alpha is a separate factor, so raising
        // that alpha to 1 still gives a 75 percent shadow.
        var shadow = Node.Make("Shadow").Stretch().Sprite(kit.Package.Sprite("WdM11_Shadow", Art.Plain(Color.Black.WithAlpha(0.75f), 16, 16)), raycastTarget: false)
            .OnClick(logic, nameof(KillGamePanel.TouchShadow));
        shadow.Get<Image>().Color = Color.White.WithAlpha(0f);
        var lost = Node.Spot("LostText", 0, 0, 900, 80).Label("", 40);
        lost.Get<Text>().Color = Color.White.WithAlpha(0f);
        // The line goes in first and the sight after the soldiers, so the soldiers pass over the
        // line and the sight stays visible on top of them.
        game.Add(line, soldier1, soldier2, sight, body1, body2);
        game.Add(bullets);
        // Shadow and lost text come last, so the lost screen covers the buttons and its text lies
        // over the shadow.
        game.Add(bar, Node.Spot("Hint", M11.BarAt.X + 60, M11.BarAt.Y + 50, 360, 30).Label("Hit both soldiers", 22), shoot, skip, shadow, lost);
        (logic.Soldier1, logic.Soldier2, logic.Sight, logic.LastTime) = (soldier1.Get<Image>(), soldier2.Get<Image>(), sight.Get<Image>(), barImage);
        (logic.m_Soldier1Body, logic.m_Soldier2Body, logic.m_ShadowImage, logic.m_GameOverText) = (body1.Get<Image>(), body2.Get<Image>(), shadow.Get<Image>(), lost.Get<Text>());
        // The order is left to right as built, so index 0 is the bullet at M11.BulletsAt.X. The
        // cast lets the array hold empty slots.
        logic.m_Bullet = [.. bullets.Select(b => (Image?)b.Get<Image>())];
        return game;
    }
}
