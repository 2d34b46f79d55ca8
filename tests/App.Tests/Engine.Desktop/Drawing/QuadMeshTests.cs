/*
 * Checks the triangle lists QuadMesh builds for plain, nine-sliced and partly filled quads. Most
 * tests measure the mesh with Area and compare it with a figure worked out by hand, then look at
 * single corners or bounds. Corners are passed in the order lower-left, upper-left, upper-right,
 * lower-right, and the expected positions rely on it.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Drawing;

public class QuadMeshTests
{
    // A 200 x 100 quad at (10, 20), turned by no angle: lower-left, upper-left, upper-right, lower-right.
    private static readonly Vector2[] Box = [new(10, 20), new(10, 120), new(210, 120), new(210, 20)];
    private static readonly Rect FullUv = new(0, 0, 1, 1);

    /// <summary>
    /// Adds up half the cross product of each triangle, three vertices at a time. The absolute
    /// value ignores winding, so overlapping triangles count twice and make the sum too large.
    /// </summary>
    private static float Area(List<MeshVertex> mesh)
    {
        float area = 0;
        for (int i = 0; i < mesh.Count; i += 3)
        {
            var (a, b, c) = (mesh[i].Position, mesh[i + 1].Position, mesh[i + 2].Position);
            area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) / 2;
        }
        return area;
    }

    [Fact]
    public void A_simple_quad_follows_turned_corners_and_its_uv_rect()
    {
        // A square standing on its corner: both diagonals are 200 long, so its area is 200 * 200 /
        // 2 = 20000. The third corner is the upper-right one and takes the far end of the UV rect,
        // (0.25 + 0.5, 0.5 + 0.5).
        Vector2[] turned = [new(0, 0), new(-100, 100), new(0, 200), new(100, 100)];
        var mesh = QuadMesh.Simple(turned, new Rect(0.25f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(6, mesh.Count);
        Assert.Equal(20000f, Area(mesh), 1);
        Assert.Contains(mesh, v => v.Position == new Vector2(0, 200) && v.Uv == new Vector2(0.75f, 1f));
    }

    [Fact]
    public void Nine_slices_keep_their_corners_and_shrink_borders_wider_than_the_quad()
    {
        var mesh = QuadMesh.Sliced(Box, new Vector2(200, 100), new Vector4(20, 10, 20, 10), FullUv, new Vector4(0.25f, 0.25f, 0.25f, 0.25f));
        // Nine cells of two triangles each: 9 * 6 = 54 vertices.
        Assert.Equal(54, mesh.Count);
        Assert.Equal(20000f, Area(mesh), 1);
        // The lower-left cell is exactly the border, whatever the quad's size.
        Assert.Contains(mesh, v => v.Position == new Vector2(30, 30) && v.Uv == new Vector2(0.25f, 0.25f));

        var hollow = QuadMesh.Sliced(Box, new Vector2(200, 100), new Vector4(20, 10, 20, 10), FullUv, new Vector4(0.25f, 0.25f, 0.25f, 0.25f), fillCenter: false);
        // The centre left open is 200 - 2 * 20 = 160 wide and 100 - 2 * 10 = 80 high, which leaves
        // 7200.
        Assert.Equal(20000f - 160 * 80, Area(hollow), 1);

        // Borders of 300 on a 200-wide quad meet in the middle instead of crossing.
        var squeezed = QuadMesh.Sliced(Box, new Vector2(200, 100), new Vector4(150, 0, 150, 0), FullUv, new Vector4(0.4f, 0, 0.4f, 0));
        // Borders that crossed would cover some places twice and push the sum above 20000.
        Assert.Equal(20000f, Area(squeezed), 1);
        Assert.All(squeezed, v => Assert.InRange(v.Position.x, 10f, 210f));
    }

    /// <summary>
    /// The radial amounts are picked where the covered share equals the amount by symmetry, such as
    /// half of a quarter turn. Between such points the two differ. An amount of 0 must cover
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0, 0.25f, 0.25f)]
    [InlineData(FillKind.Vertical, 1, 0.6f, 0.6f)]
    [InlineData(FillKind.Radial90, 0, 0.5f, 0.5f)]
    [InlineData(FillKind.Radial180, 2, 0.5f, 0.5f)]
    [InlineData(FillKind.Radial360, 0, 0.25f, 0.25f)]
    [InlineData(FillKind.Radial360, 3, 1f, 1f)]
    [InlineData(FillKind.Radial360, 1, 0f, 0f)]
    public void Fills_show_their_share_of_a_square(FillKind kind, int origin, float amount, float share)
    {
        Vector2[] square = [new(0, 0), new(0, 100), new(100, 100), new(100, 0)];
        foreach (bool clockwise in new[] { true, false })
        {
            var mesh = QuadMesh.Filled(square, FullUv, kind, amount, origin, clockwise);
            // The direction moves the filled part but must not change its size, so both ways share
            // one expected area.
            Assert.Equal(10000f * share, Area(mesh), 0);
            Assert.All(mesh, v => Assert.True(v.Position.x is >= -0.01f and <= 100.01f && v.Position.y is >= -0.01f and <= 100.01f));
        }
    }

    [Fact]
    public void A_radial_fill_turns_the_stated_way_from_its_origin()
    {
        Vector2[] square = [new(0, 0), new(0, 100), new(100, 100), new(100, 0)];
        // A quarter of a full turn from the bottom: clockwise it covers the lower-left, counter-clockwise the lower-right.
        var cw = QuadMesh.Filled(square, FullUv, FillKind.Radial360, 0.25f, 0, clockwise: true);
        var ccw = QuadMesh.Filled(square, FullUv, FillKind.Radial360, 0.25f, 0, clockwise: false);
        Assert.All(cw, v => Assert.True(v.Position.x <= 50.01f && v.Position.y <= 50.01f));
        Assert.All(ccw, v => Assert.True(v.Position.x >= 49.99f && v.Position.y <= 50.01f));
        // A corner fill stays inside its quarter turn both ways.
        var corner = QuadMesh.Filled(square, FullUv, FillKind.Radial90, 0.3f, 0, clockwise: false);
        // The edge stops at 0.3 * 90 = 27 degrees, so the fill is a triangle with sides 100 and
        // 100 * tan(27°), about 2548 and not 30% of the square.
        Assert.Equal(10000f * 0.5f * MathF.Tan(0.3f * MathF.PI / 2), Area(corner), 0);
    }
}
